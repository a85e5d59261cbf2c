using Shahar.Content;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;
using Shahar.Host;

namespace Shahar.Game.Tests.Ui;

/// <summary>
/// Nothing one group of the play HUD draws meets another group at any HUD scale on a 16:9 screen, on foot or at the
/// wheel, with or without the panels of places, the phone and missions; the messages in the middle of the screen grow with the HUD and stay clear of both.
/// </summary>
public class HudLayoutTests : GameTest
{
    // The groups that can show together, with every control of each shown (the fire and punch buttons, the lock note,
    // the bomb button, the mission timer...), so a control that shows only now and then is measured too.
    static readonly string[] OnFoot = ["Status", "Gun Panel", "Mission Timer", "Minimap", "Joystick", "Actions", "Get In Button"];

    static readonly string[] AtTheWheel =
    [
        "Status", "Vehicle Badge", "Mission Timer", "Minimap", "Steer Left", "Steer Right", "Reset Vehicle Key Hint", "Accelerate",
        "Brake", "Get Out Button",
    ];

    // The panels that places, the phone and missions lay on the HUD later, each with the groups it shows among.
    static readonly (string[] Among, string Panel)[] Panels =
    [
        (OnFoot, "Display Panel"), (OnFoot, "Flying Car"), (AtTheWheel, "Flying Car"), (OnFoot, "Bomb Countdown"), (AtTheWheel, "Bomb Countdown"),
    ];

    // The messages that show now and then in the middle of the screen, over either of the situations above.
    static readonly string[] Messages =
        ["Cheat Message", "Helipad Message", "Helicopter Arrived Message", "Mission Passed", "Mission Failed", "Fare"];

    public static TheoryData<int, int, float> Screens => new()
    {
        { 1280, 720, 1.5f }, { 1280, 720, 1.25f }, { 1280, 720, 1f }, { 1280, 720, 0.75f }, { 1920, 1080, 1.5f }, { 1366, 768, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_two_groups_overlap_and_each_stays_on_the_screen(int width, int height, float scale)
    {
        var session = City(width, height, scale);
        var scene = session.Runtime.Scene;
        var canvas = session.Runtime.Hud.Canvases[0].RectTransform.Rect;

        foreach (var situation in Panels.Select(p => (string[])[.. p.Among, p.Panel]).Prepend(AtTheWheel).Prepend(OnFoot))
        {
            var groups = Array.ConvertAll(situation, name => scene.FindIncludingInactive(name) ?? throw new InvalidOperationException(name));
            foreach (var g in groups) ShowAll(g);
            session.Runtime.Hud.Layout();
            var parts = Array.ConvertAll(groups, g => Drawn(g.GetComponent<RectTransform>()!));
            for (int i = 0; i < groups.Length; i++)
            {
                Assert.True(parts[i].Count > 0, $"{situation[i]} draws nothing");
                Assert.All(parts[i], p => Assert.True(Inside(p.Rect, canvas), $"{p.SceneObject.Name} of {situation[i]} {p.Rect} leaves the screen"));
                for (int j = i + 1; j < groups.Length; j++)
                    foreach (var a in parts[i])
                        foreach (var b in parts[j])
                            Assert.False(Overlap(a.Rect, b.Rect), $"{a.SceneObject.Name} of {situation[i]} {a.Rect} meets {b.SceneObject.Name} of {situation[j]} {b.Rect}");
            }
            foreach (var g in groups) g.SetActive(false);
        }
        foreach (var (_, panel) in Panels) Assert.Equal(scale, scene.FindIncludingInactive(panel)!.GetComponent<RectTransform>()!.Scale);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1f)]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    public void The_messages_in_the_middle_grow_with_the_hud_and_meet_no_group(float scale)
    {
        var session = City(1280, 720, scale);
        var scene = session.Runtime.Scene;
        var canvas = session.Runtime.Hud.Canvases[0].RectTransform.Rect;
        var groups = OnFoot.Union(AtTheWheel).Append("Vehicle Badge").Append("Bombs").Select(name => scene.FindIncludingInactive(name)!).ToArray();
        foreach (var g in groups) ShowAll(g);

        foreach (string name in Messages)
        {
            var message = scene.FindIncludingInactive(name) ?? throw new InvalidOperationException(name);
            ShowAll(message);
            session.Runtime.Hud.Layout();
            var rect = message.GetComponent<RectTransform>()!.Rect;
            Assert.Equal(CentreMessage.Width * scale, rect.Width, 0.01f);
            Assert.True(Inside(rect, canvas), $"{name} {rect} leaves the screen");
            foreach (var g in groups)
                foreach (var part in Drawn(g.GetComponent<RectTransform>()!))
                    Assert.False(Overlap(rect, part.Rect), $"{name} {rect} meets {part.SceneObject.Name} of {g.Name} {part.Rect}");
            message.SetActive(false);
        }
    }

    // The city of a player who has seen the intro film (which, while it plays, is the only screen laid out), one
    // frame in, on a screen of a size at a HUD scale.
    GameSession City(int width, int height, float scale)
    {
        SaveIntroSeen();
        var session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1"]), SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
        DesktopSettings.Current = DesktopSettings.Current with { HudScale = scale };
        HeadlessRun.Step(session);
        Screen.SetSize(width, height);
        return session;
    }

    // The group and what holds it, and every element under it, as the game shows it in one state or another; what the minimap draws is kept inside it.
    static void ShowAll(SceneObject o)
    {
        for (var up = o.Transform.Parent; up is not null; up = up.Parent) up.SceneObject.SetActive(true);
        ShowBelow(o);
    }

    static void ShowBelow(SceneObject o)
    {
        o.SetActive(true);
        if (o.Name == "Minimap Frame") return;
        foreach (var child in o.Transform.Children) ShowBelow(child.SceneObject);
    }

    // What the group draws, part by part: an area kept for a group only places its parts, and the groups fit into
    // one another's corners (the ad button beside the stars, under the money).
    static List<RectTransform> Drawn(RectTransform group) =>
        group.SceneObject.GetComponentsInChildren<RectTransform>().Where(p => p.Graphic is not null && p.Rect.Width > 0f && p.Rect.Height > 0f).ToList();

    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    static bool Inside(Rect a, Rect screen) =>
        a.X >= screen.X && a.Y >= screen.Y && a.Right <= screen.Right + 0.01f && a.Bottom <= screen.Bottom + 0.01f;
}
