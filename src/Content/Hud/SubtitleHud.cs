using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>The line of subtitles at the bottom centre of the HUD: a dark plate with the words on it, between the joystick and the buttons.</summary>
public static class SubtitleHud
{
    /// <summary>The element's name.</summary>
    public const string Name = "Subtitle";

    /// <summary>Builds the subtitle element and its behaviour; the plate shows only while a line is spoken.</summary>
    public static Subtitle Build(SceneObject canvas)
    {
        var root = HudKit.Placed(canvas, Name, new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(600f, 52f));
        var plate = HudKit.Filled(root, "Plate");
        HudKit.Panel(plate, new Colour(0.03f, 0.04f, 0.06f, 0.68f), radius: 12f, shadow: false);
        var subtitle = root.AddComponent<Subtitle>();
        subtitle.plate = plate;
        subtitle.line = HudKit.Label(plate, "Line", "", 28f, TextAlignment.MiddleCenter, sideMargin: 16f);
        return subtitle;
    }
}
