using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>
/// An image's two looks: as designed, and colour-blind safe (colours told apart without red and green, and a dark
/// outline so its shape reads on any ground); it wears the one the settings ask for, changed at once.
/// </summary>
public class SafePalette : Behaviour
{
    public Image? image;
    public Colour usualFill;
    public Colour usualIcon;
    public Colour usualOutline;
    public Colour safeFill;
    public Colour safeIcon;
    public Colour safeOutline;

    bool? worn;

    protected override void OnLateFrame()
    {
        bool safe = DesktopSettings.Current.ColourBlindSafe;
        if (image is null || worn == safe) return;
        worn = safe;
        image.Colour = safe ? safeFill : usualFill;
        image.SpriteColour = safe ? safeIcon : usualIcon;
        image.Outline = safe ? safeOutline : usualOutline;
    }
}
