/*
 * Gives the HUD builders shared string keys for pictures: a builder passes one to a HudKit maker
 * or sets it as an Image's Sprite, while SpriteColour sets the tint separately. The values are
 * compile-time constants, so a changed value reaches another assembly only when that assembly is
 * rebuilt, and the compiler cannot tell whether a key has a picture.
 */
namespace Shahar.Content.Hud;

/// <summary>The names of the HUD's icons, which an image names in its sprite and the program paints.</summary>
public static class IconName
{
    /// <summary>
    /// Shared by the helicopter's forward tilt and throttle-up buttons, so a new picture changes
    /// both.
    /// </summary>
    public const string ArrowUp = "arrow-up";
    public const string ArrowDown = "arrow-down";
    public const string ArrowLeft = "arrow-left";
    public const string ArrowRight = "arrow-right";
    public const string ChevronLeft = "chevron-left";
    public const string ChevronRight = "chevron-right";
    public const string ChevronDown = "chevron-down";
    public const string Jump = "jump";
    public const string Fire = "fire";
    public const string Crosshair = "crosshair";
    public const string Punch = "punch";
    /// <summary>
    /// The driving HUD's vehicle reset button uses this key, so a picture specific to guns would
    /// mislead there.
    /// </summary>
    public const string Reload = "reload";
    public const string Scope = "scope";
    public const string Car = "car";
    public const string DoorIn = "door-in";
    public const string DoorOut = "door-out";
    public const string Map = "map";
    public const string Camera = "camera";
    public const string Phone = "phone";
    public const string Pause = "pause";
    public const string Star = "star";
    public const string Heart = "heart";
    public const string Close = "close";
    public const string Check = "check";
    public const string Gear = "gear";
    public const string Bomb = "bomb";

    // The guns are twice as wide as high.
    public const string GunAk = "gun-ak";
    public const string GunM4 = "gun-m4";
    public const string GunAug = "gun-aug";
    public const string GunM6 = "gun-m6";
    public const string GunSniper = "gun-sniper";

    public const string Shop = "shop";
    public const string Portrait = "portrait";
    public const string Badge = "badge";
    public const string Train = "train";
    public const string Helicopter = "helicopter";
    public const string Player = "player";
    public const string Play = "play";
    public const string Home = "home";
    public const string Power = "power";
    public const string Keyboard = "keyboard";
    /// <summary>
    /// Drawn on the accelerator, whose panel is taller than wide (116 by 176).
    /// </summary>
    public const string Pedal = "pedal";
    public const string Brake = "brake";

    // The title's picture of the city, wide too.
    public const string Skyline = "skyline";
}
