/*
 * Builds the kiosk's HUD strip in one pass and returns the pieces its caller still needs:
 * AdKioskPlace hands the availability label to the advertising bridge, wires the four buttons'
 * clicks and ties the panel to the kiosk's zone.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Places;

/// <summary>The video kiosk's panel, a strip under the gun selector: whether a video is ready, and the kiosk's four buttons.</summary>
static class AdKioskPanel
{
    public const string PanelName = "Video Kiosk Panel";

    const float Width = PlaceKit.PanelWidth;

    public static AdKioskPanelParts Build(SceneObject canvas)
    {
        var panel = PlaceKit.PanelStrip(canvas, PanelName, 176f);
        HudKit.PlacedLabel(panel, "Title", "WATCH A VIDEO", 28f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(28f, 12f),
            new Vector2(320f, 38f), bold: true).Colour = HudKit.Accent;
        HudKit.PlacedLabel(panel, "Question", "Video available:", 19f, TextAlignment.MiddleRight, new Vector2(1f, 0f),
            new Vector2(-120f, 12f), new Vector2(240f, 38f));
        // Starts empty, since the text is set later through the returned parts.
        var available = HudKit.PlacedLabel(panel, "Video Available", "", 19f, TextAlignment.MiddleLeft, new Vector2(1f, 0f),
            new Vector2(-28f, 12f), new Vector2(84f, 38f), bold: true);
        // Starting 20 in and taking 40 off the width leaves a margin of 20 at either side.
        var row = HudKit.Placed(panel, "Buttons", Vector2.Zero, new Vector2(20f, 70f), new Vector2(Width - 40f, 60f));
        var buttons = MenuWidgets.Choices(row, "Watch video", "Show advert", "Remove ads", "More games");
        HudKit.PlacedLabel(panel, "Hint", "Walk away to close", 15f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f),
            new Vector2(0f, -10f), new Vector2(Width, 24f)).Colour = HudStyle.Hint;
        // Buttons are matched by position: the order of the captions above must follow the
        // record's parameters. All four share one type, so a swap would compile and run the wrong
        // action.
        return new AdKioskPanelParts(panel, available, buttons[0], buttons[1], buttons[2], buttons[3]);
    }
}
