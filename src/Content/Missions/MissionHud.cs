/*
 * Builds the missions' part of the HUD once, on a given canvas, and hands the pieces back in one
 * record for other code to show and fill. Each banner, panel and marker is switched off as it is
 * made, so nothing appears until something turns it on. Build calls one helper for each kind of
 * piece, then registers the timer and bomb panels with the canvas's scaling. The target marker is
 * split in two: its picture is on the canvas, its driver on the main camera.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Missions;
using Shahar.Game.Ui;

namespace Shahar.Content.Missions;

/// <summary>The missions' HUD: the win and failure banners, the briefing panels, the target's screen marker and the two mission panels.</summary>
public static class MissionHud
{
    /// <summary>What the missions' HUD is made of.</summary>
    public sealed record Parts(SceneObject Win, SceneObject Failed, SceneObject[] Briefings, NewMissionWaypoint Waypoint,
        SceneObject TimerPanel, Text Timer, Text Kills, Text KillsNeeded, SceneObject BombPanel, Text Bombs);

    /// <summary>
    /// Shared by the passed banner, the briefing titles and the target marker. QuestionMark keeps
    /// its own copy of the same values for the mark in the world, so change both to keep them
    /// alike.
    /// </summary>
    static readonly Colour gold = new(1f, 0.78f, 0.1f);

    /// <summary>Builds it on the HUD canvas; the target's marker is driven from the main camera.</summary>
    public static Parts Build(SceneObject canvas, SceneObject mainCamera)
    {
        var win = Banner(canvas, "Mission Passed", "MISSION PASSED", gold);
        var failed = Banner(canvas, "Mission Failed", "MISSION FAILED", new Colour(0.95f, 0.25f, 0.2f));
        // The order is the mission order, so mission 1 is at index 0. The number passed in only
        // names the panel and goes into its title; it does not choose the place in the array.
        SceneObject[] briefings =
        [
            Briefing(canvas, 1, Briefings.Don, Colour.White),
            Briefing(canvas, 2, Briefings.Boss, new Colour(0.3f, 0.3f, 0.36f)),
            Briefing(canvas, 3, Briefings.Pilot, new Colour(0.45f, 0.5f, 0.35f)),
            Briefing(canvas, 4, Briefings.Spree, HudKit.Accent),
        ];
        var waypoint = Waypoint(canvas, mainCamera);
        var (timerPanel, timer, kills, needed) = TimerPanel(canvas);
        var (bombPanel, bombs) = BombPanel(canvas);
        // Runs after both panels exist, since it needs their rectangles. A canvas without a
        // HudScale skips this and the panels keep the size they were built with.
        canvas.GetComponent<HudScale>()?.Grow(timerPanel.GetComponent<RectTransform>()!, bombPanel.GetComponent<RectTransform>()!);
        return new Parts(win, failed, briefings, waypoint, timerPanel, timer, kills, needed, bombPanel, bombs);
    }

    static SceneObject Banner(SceneObject canvas, string name, string words, Colour colour)
    {
        var (o, text) = CentreMessage.Build(canvas, name, words, 30f);
        text.Colour = colour;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Matches the longest briefing: the Don's English text has three breaks, which makes four
    /// rows.
    /// </summary>
    const int BriefingLines = 4;

    /// <summary>A panel in the middle of the screen: the mission's title, a picture of the target, the words and a close button.</summary>
    static SceneObject Briefing(SceneObject canvas, int number, Briefings.Words words, Colour target)
    {
        var o = HudKit.Placed(canvas, $"Level Info {number}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720f, 300f));
        HudKit.Panel(o, HudKit.DialogPanel, radius: 24f);
        HudKit.PlacedLabel(o, "Title", $"MISSION {number}: {words.Title}", 30f, TextAlignment.MiddleLeft, Vector2.Zero,
            new Vector2(190f, 24f), new Vector2(460f, 44f), bold: true).Colour = gold;
        var picture = HudKit.Placed(o, "Target", Vector2.Zero, new Vector2(28f, 30f), new Vector2(140f, 140f));
        HudKit.Disc(picture, new Colour(0.16f, 0.17f, 0.22f), IconName.Portrait).SpriteColour = target;
        // Rows are 30 high and start 32 apart, at 84, 116, 148 and 180, so the last ends at 210.
        // The close button's top is at 300 - 22 - 52 = 226; a fifth row would start at 212 and run
        // into it.
        var lines = new Text[BriefingLines];
        for (int i = 0; i < BriefingLines; i++)
            lines[i] = HudKit.PlacedLabel(o, $"Line {i + 1}", "", 20f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(190f, 84f + i * 32f),
                new Vector2(510f, 30f));
        var briefing = o.AddComponent<MissionBriefing>();
        briefing.lines = lines;
        (briefing.English, briefing.Hindi, briefing.Marathi) = (words.English, words.Hindi, words.Marathi);
        var close = HudKit.TextButton(o, "Close", "OK", new Vector2(1f, 1f), new Vector2(-28f, -22f), new Vector2(140f, 52f), HudKit.Accent,
            IconName.Check);
        close.Click += briefing.Close;
        o.SetActive(false);
        return o;
    }

    /// <summary>The target's marker: a gold ring round a question mark with the distance under it, placed by the main camera's waypoint.</summary>
    static NewMissionWaypoint Waypoint(SceneObject canvas, SceneObject mainCamera)
    {
        // Anchored to the bottom left corner of the canvas, so the marker's position is measured
        // from there.
        var o = HudKit.Placed(canvas, "Target Marker", new Vector2(0f, 1f), Vector2.Zero, new Vector2(44f, 44f));
        // The waypoint places the ring by its middle; by a corner, the ring held at the right or top edge would hang half off the screen.
        o.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0.5f);
        var ring = o.AddComponent<Image>();
        ring.Shape = ImageShape.Circle;
        ring.Colour = HudKit.MenuPanel;
        ring.Outline = gold;
        ring.RaycastTarget = false;
        HudKit.Label(o, "Mark", "?", 28f, TextAlignment.MiddleCenter, bold: true).Colour = gold;
        // A child of the ring, so the distance moves and hides with it.
        var meter = HudKit.PlacedLabel(o, "Distance", "", 18f, TextAlignment.UpperCenter, new Vector2(0.5f, 1f), new Vector2(0f, 14f),
            new Vector2(90f, 24f), bold: true);
        // The driver sits on the camera, not on the marker, so switching the marker off does not
        // switch this component off. It reaches the picture and the distance through the two
        // fields set here.
        var waypoint = mainCamera.AddComponent<NewMissionWaypoint>();
        waypoint.img = ring;
        waypoint.meter = meter;
        o.SetActive(false);
        return waypoint;
    }

    /// <summary>
    /// Gives the panel, seconds, kills and kills needed, in that order. The last three share a
    /// type, so a swap would still compile and put numbers in the wrong labels.
    /// </summary>
    static (SceneObject, Text, Text, Text) TimerPanel(SceneObject canvas)
    {
        // Uses the same anchor and offset as the bomb panel, so the two would cover each other if
        // both were on.
        var o = HudKit.Placed(canvas, "Mission Timer", new Vector2(0.5f, 0f), new Vector2(0f, HudLayout.UnderGunPanel),
            new Vector2(HudLayout.MissionTimerWidth, 56f));
        HudKit.Panel(o, HudKit.MenuPanel, radius: 28f).RaycastTarget = false;
        var timer = HudKit.PlacedLabel(o, "Seconds", "300", 28f, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f), new Vector2(22f, 0f),
            new Vector2(64f, 40f), bold: true);
        // Kills end 84 from the right edge and the needed count starts at 20 + 60 = 80, so the
        // two, aligned toward each other, read as a pair.
        var kills = HudKit.PlacedLabel(o, "Kills", "00", 28f, TextAlignment.MiddleRight, new Vector2(1f, 0.5f), new Vector2(-84f, 0f),
            new Vector2(60f, 40f), bold: true);
        var needed = HudKit.PlacedLabel(o, "Needed", "20", 20f, TextAlignment.MiddleLeft, new Vector2(1f, 0.5f), new Vector2(-20f, 0f),
            new Vector2(60f, 40f));
        o.SetActive(false);
        return (o, timer, kills, needed);
    }

    /// <summary>
    /// Gives back the count label along with the panel, so the number can be changed without
    /// searching the panel for it.
    /// </summary>
    static (SceneObject, Text) BombPanel(SceneObject canvas)
    {
        var o = HudKit.Placed(canvas, "Bombs", new Vector2(0.5f, 0f), new Vector2(0f, HudLayout.UnderGunPanel), new Vector2(180f, 56f));
        HudKit.Panel(o, HudKit.MenuPanel, radius: 28f).RaycastTarget = false;
        HudKit.Icon(o, "Icon", IconName.Bomb, HudKit.Accent, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(40f, 40f));
        var count = HudKit.PlacedLabel(o, "Count", "0", 28f, TextAlignment.MiddleCenter, new Vector2(1f, 0.5f), new Vector2(-24f, 0f),
            new Vector2(80f, 40f), bold: true);
        o.SetActive(false);
        return (o, count);
    }
}
