using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// Where the play HUD's groups sit. Each grows about its own corner or edge with the HUD scale, so they are sized and
/// spaced to stay clear of one another up to 150 % on a 16:9 screen: the stars under the money, the gun panel narrow
/// enough to fit between the money and the column of buttons beside the minimap, and the thumb buttons in a low,
/// wide cluster that passes under the minimap.
/// </summary>
public static class HudLayout
{
    /// <summary>Distance of the top groups from the top edge.</summary>
    public const float Top = HudStyle.Margin * 0.6f;

    /// <summary>The status area: money, then health with the money change, then the stars and the ad button.</summary>
    public static readonly Vector2 StatusSize = new(308f, 152f);

    /// <summary>The minimap's side.</summary>
    public const float MinimapSize = 200f;

    /// <summary>The diameter of the buttons in the column left of the minimap (map, pause, camera, phone).</summary>
    public const float MapColumnButton = 56f;

    /// <summary>The thumb area at the bottom right: jump, fire, reload, scope, the bomb button and the gun info.</summary>
    public static readonly Vector2 ActionsSize = new(560f, 170f);

    /// <summary>The gun panel's width.</summary>
    public const float GunPanelWidth = 220f;

    /// <summary>The top of the mission panels under the gun panel and its lock note.</summary>
    public const float UnderGunPanel = 140f;

    /// <summary>The width of the mission timer under the gun panel.</summary>
    public const float MissionTimerWidth = 220f;

    /// <summary>The top of what shows under the mission timer: the centre messages, the flying car's switch, the bomb countdown.</summary>
    public const float UnderMissionTimer = UnderGunPanel + 64f;

    /// <summary>
    /// The width of the small panels under the mission timer: at 150 % they fit between the status and the column
    /// beside the minimap, and between the joystick and the minimap on foot.
    /// </summary>
    public const float MiddlePanelWidth = 220f;

    /// <summary>The gun stand's panel's size.</summary>
    public static readonly Vector2 GunStandPanelSize = new(240f, 64f);

    /// <summary>The gun stand's panel's bottom above the bottom edge, so at 150 % it ends over the thumb buttons' gun info.</summary>
    public const float GunStandPanelLift = 202f;

    /// <summary>The ad button's place in the status group, beside the stars (from its top left).</summary>
    public static readonly Vector2 AdButtonAt = new(172f, StatusHud.StarsTop);

    /// <summary>The ad button's size.</summary>
    public static readonly Vector2 AdButtonSize = new(100f, 40f);

    /// <summary>The car door buttons' place, under the status at the left (from the top left).</summary>
    public static readonly Vector2 DoorButtonAt = new(HudStyle.Margin, Top + 152f + 10f);

    /// <summary>The car door buttons' size.</summary>
    public static readonly Vector2 DoorButtonSize = new(196f, 52f);

    /// <summary>The place of the n-th button of the column left of the minimap, from the minimap's top left corner.</summary>
    public static Vector2 MapColumn(int n) => new(-MapColumnButton - 12f, n * (MapColumnButton + 8f));

    /// <summary>Lets the player's HUD scale grow a group that content lays on the HUD after the rest.</summary>
    public static void GrowWithHud(SceneObject canvas, SceneObject group) =>
        canvas.GetComponent<HudScale>()?.Grow(group.GetComponent<RectTransform>()!);
}
