using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the weapons builder made; the weapons issue binds the buttons (and adds the hold-button behaviour to fire and punch).</summary>
/// <param name="GunInfo">The group of the gun in hand, shown on foot.</param>
/// <param name="GunImages">One image with its counts per gun, in gun order (AK, M4A1, AUG, M6, sniper).</param>
/// <param name="MagazineTexts">The loaded count of each gun, in gun order.</param>
/// <param name="ReserveTexts">The spare count of each gun, in gun order.</param>
/// <param name="FireButton">Held to fire (tag "FireButtonUI", binding "fire").</param>
/// <param name="PunchButton">Held to punch, in the fire button's place (tag "PunchUIButton", binding "fire").</param>
/// <param name="ReloadButton">Reloads (tag "GunReloadingButton", binding "reload").</param>
/// <param name="ScopeButton">The sniper's scope (tag "ScopeButtonUI", binding "scope").</param>
/// <param name="BombSetButton">Plants a bomb in the bomb missions (tag "BombSetButton").</param>
/// <param name="GunPanel">The gun-change panel (tag "GunPanalUI").</param>
/// <param name="GunBack">The panel's previous-gun arrow (binding "gunBack").</param>
/// <param name="GunNext">The panel's next-gun arrow (binding "gunNext").</param>
/// <param name="GunEntries">The panel's entries: bare hands, then the five guns.</param>
/// <param name="LockText">The panel's lock label.</param>
/// <param name="Crosshair">The crosshair; its first four children are the pieces that spread.</param>
/// <param name="HitMarker">The mark over the crosshair that a landed shot shows.</param>
/// <param name="SniperScope">The scope's full-screen view.</param>
public sealed record WeaponHudParts(
    SceneObject GunInfo,
    SceneObject[] GunImages,
    Text[] MagazineTexts,
    Text[] ReserveTexts,
    SceneObject FireButton,
    SceneObject PunchButton,
    Button ReloadButton,
    Button ScopeButton,
    Button BombSetButton,
    SceneObject GunPanel,
    Button GunBack,
    Button GunNext,
    SceneObject[] GunEntries,
    Text LockText,
    SceneObject Crosshair,
    SceneObject HitMarker,
    SceneObject SniperScope);
