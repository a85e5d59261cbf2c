/*
 * Lays out the phone's controls and returns them in a PhoneHudParts, leaving nearly all behaviour
 * to PhoneKit, which attaches the click handlers for keys, menus, End and the phone button. Only
 * the tab switching is wired here. Build places the phone button, message and gravity switch
 * outside the phone's screen, then fills the screen with three pages that share one rectangle, and
 * lastly hides it. Sizes are fixed numbers that depend on each other, so a change to one page, key
 * or cell has to be checked against the rest.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cheats;

namespace Shahar.Content.Phone;

/// <summary>
/// The phone on the HUD: its screen at the left with three pages (the code field and its pad of letters and digits,
/// the vehicles, the houses), the phone button under the camera button, the code's message and the flying car's switch.
/// </summary>
public static class PhoneHud
{
    /// <summary>The binding of the phone button.</summary>
    public const string PhoneBinding = "phone";

    /// <summary>The name of the phone's screen.</summary>
    public const string ScreenName = "Phone Screen";

    /// <summary>The name of the phone button.</summary>
    public const string PhoneButtonName = "Phone Button";

    static readonly Vector2 phoneSize = new(400f, 650f);
    const float Inner = 14f;
    /// <summary>
    /// Tabs span 40 to 84 down the glass, so pages start 16 below them.
    /// </summary>
    const float PageTop = 100f;
    /// <summary>
    /// The glass is 650 - 2 * 14 = 622 high and the End button's top lies at 622 - 14 - 50 = 558;
    /// pages end at 100 + 456 = 556, just above it.
    /// </summary>
    const float PageHeight = 456f;
    /// <summary>
    /// The order here is the order of the keys. The 36 characters fill exactly six rows of six; a
    /// 37th would start a row at 382 and run into the erase and OK keys at 386.
    /// </summary>
    const string Characters = "abcdefghijklmnopqrstuvwxyz0123456789";
    static readonly Colour body = new(0.07f, 0.08f, 0.1f, 0.98f);
    static readonly Colour glass = new(0.13f, 0.17f, 0.24f, 1f);
    static readonly Colour key = new(1f, 1f, 1f, 0.12f);
    static readonly Colour hangUp = new(0.82f, 0.2f, 0.2f, 0.95f);

    /// <summary>Builds it on the HUD's canvas; the phone button goes in the column beside the minimap.</summary>
    public static PhoneHudParts Build(SceneObject canvas, SceneObject mapArea)
    {
        var phoneButton = HudKit.RoundButton(mapArea, PhoneButtonName, IconName.Phone, Vector2.Zero, HudLayout.MapColumn(3), HudLayout.MapColumnButton,
            PhoneBinding);
        // Parented to the canvas, not the screen, so a code's result can still be read once the
        // phone is put away. It starts empty and disabled.
        var (_, message) = CentreMessage.Build(canvas, "Cheat Message", "", 22f, plate: false);
        message.Colour = HudKit.Accent;
        message.Enabled = false;
        var (gravity, floatButton, fall) = AddGravitySwitch(canvas);

        var screen = HudKit.Placed(canvas, ScreenName, new Vector2(0f, 0.5f), new Vector2(40f, 10f), phoneSize);
        HudKit.Panel(screen, body, radius: 40f);
        var glassArea = HudKit.Filled(screen, "Glass", Inner);
        HudKit.Panel(glassArea, glass, radius: 28f, shadow: false);
        HudKit.PlacedLabel(glassArea, "Title", "PHONE", 16f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 8f),
            new Vector2(200f, 24f), bold: true).Colour = HudStyle.Hint;

        var codes = Page(glassArea, "Codes Page");
        var (field, pad, submit) = AddCodePage(codes);
        var vehicles = Page(glassArea, "Vehicles Page");
        // Button order must stay that of BroughtVehicles.All, since PhoneKit pairs buttons with
        // spawn actions by index.
        var vehicleButtons = AddGrid(vehicles, BroughtVehicles.All.Select(v => (v.Label, v.Icon)).ToList());
        var houses = Page(glassArea, "Houses Page");
        // The same index pairing holds for the houses; they all share one icon, so only the label
        // tells them apart.
        var houseButtons = AddGrid(houses, HouseTemplates.All.Select(h => (h.Label, IconName.House)).ToList());
        AddTabs(glassArea, ("Codes", codes), ("Vehicles", vehicles), ("Houses", houses));

        var end = HudKit.TextButton(glassArea, "End Call", "End", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(200f, 50f),
            hangUp, IconName.Phone);
        // Hidden last, once every page is in place; PhoneKit hands this object to the component
        // that takes the phone out.
        screen.SetActive(false);
        return new PhoneHudParts(screen, field, submit, pad, end, vehicleButtons, houseButtons, message, gravity, floatButton, fall, phoneButton);
    }

    /// <summary>
    /// Every page gets this same rectangle, 400 - 28 - 20 = 352 wide, so two active pages would
    /// draw over each other; AddTabs keeps one showing.
    /// </summary>
    static SceneObject Page(SceneObject glassArea, string name) =>
        HudKit.Placed(glassArea, name, new Vector2(0.5f, 0f), new Vector2(0f, PageTop), new Vector2(phoneSize.X - 2f * Inner - 20f, PageHeight));

    /// <summary>A tab per page along the top; a tab shows its page and hides the others. The first page shows first.</summary>
    static void AddTabs(SceneObject glassArea, params (string Label, SceneObject Page)[] tabs)
    {
        // The two gaps of 8 are written for three tabs: (352 - 16) / 3 = 112 each, starting at 10,
        // 130 and 250. Another number of tabs needs another gap count.
        float width = (phoneSize.X - 2f * Inner - 20f - 2f * 8f) / tabs.Length;
        for (int i = 0; i < tabs.Length; i++)
        {
            var button = HudKit.TextButton(glassArea, tabs[i].Label + " Tab", tabs[i].Label, Vector2.Zero,
                new Vector2(10f + i * (width + 8f), 40f), new Vector2(width, 44f), MenuWidgets.ChoiceFill, fontSize: 19f);
            // A fresh local per turn of the loop: the handler would otherwise capture i itself,
            // which is past the end of the array by the time of a click.
            var shown = tabs[i].Page;
            button.Click += () =>
            {
                foreach (var (_, page) in tabs) page.SetActive(page == shown);
            };
            shown.SetActive(i == 0);
        }
    }

    static (TextInput Field, IReadOnlyList<(Button, char)> Pad, Button Submit) AddCodePage(SceneObject page)
    {
        var fieldBox = HudKit.Placed(page, "Code Field", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(342f, 56f));
        HudKit.Panel(fieldBox, new Colour(0f, 0f, 0f, 0.45f), radius: 12f, shadow: false);
        var typed = HudKit.Label(fieldBox, "Typed", "", 28f, TextAlignment.MiddleLeft, bold: true, sideMargin: 16f);
        var hint = HudKit.Label(fieldBox, "Hint", "type a code", 22f, TextAlignment.MiddleLeft, sideMargin: 16f);
        hint.Colour = HudStyle.Hint;
        var field = fieldBox.AddComponent<TextInput>();
        field.TextDisplay = typed;
        field.Placeholder = hint;
        field.CharacterLimit = CheatCodes.FieldLimit;

        const int Columns = 6;
        var keySize = new Vector2(52f, 46f);
        const float Gap = 6f;
        // Half the pad's width left of the page's centre: 6 * 52 + 5 * 6 = 342, so -171, which
        // lines the keys up with the code field above.
        float left = -(Columns * keySize.X + (Columns - 1) * Gap) / 2f;
        var pad = new List<(Button, char)>();
        for (int i = 0; i < Characters.Length; i++)
        {
            // The remainder picks the column and integer division the row: 'h', at index 7, lands
            // in column 1 of row 1, at x -171 + 58 = -113 and y 70 + 52 = 122.
            var at = new Vector2(left + (i % Columns) * (keySize.X + Gap), 70f + (i / Columns) * (keySize.Y + Gap));
            // The top-centre anchor places a key by its middle, hence the half width added to its
            // left edge.
            var button = HudKit.TextButton(page, $"Key {Characters[i]}", Characters[i].ToString(), new Vector2(0.5f, 0f),
                at + new Vector2(keySize.X / 2f, 0f), keySize, key, fontSize: 22f);
            pad.Add((button, Characters[i]));
        }
        // Below the six rows of keys: 70 + 6 * 52 + 4 = 386. The bottom row ends at 438, inside
        // the page's 456.
        float row = 70f + 6f * (keySize.Y + Gap) + 4f;
        var erase = HudKit.RoundButton(page, "Key Erase", IconName.Erase, new Vector2(0.5f, 0f), new Vector2(left + 28f, row), 52f);
        // Erase travels in the same list as the characters, so PhoneKit gives it a DialNumber in
        // the same loop.
        pad.Add((erase, DialNumber.Erase));
        var submit = HudKit.TextButton(page, "Submit", "OK", new Vector2(0.5f, 0f), new Vector2(34f, row), new Vector2(270f, 52f),
            HudKit.Accent.WithAlpha(0.85f), IconName.Check, fontSize: 24f);
        return (field, pad, submit);
    }

    /// <summary>A grid of picture buttons, four across, each with its name under the picture.</summary>
    static IReadOnlyList<Button> AddGrid(SceneObject page, IReadOnlyList<(string Label, string Icon)> entries)
    {
        const int Columns = 4;
        var cell = new Vector2(82f, 104f);
        const float Gap = 6f;
        // 4 * 82 + 3 * 6 = 346, so the grid starts at -173 and just fits the page's 352. Sixteen
        // entries take four rows, 434 high; a seventeenth would begin at 440 and overrun the page.
        float left = -(Columns * cell.X + (Columns - 1) * Gap) / 2f;
        var buttons = new List<Button>();
        for (int i = 0; i < entries.Count; i++)
        {
            var at = new Vector2(left + (i % Columns) * (cell.X + Gap) + cell.X / 2f, (i / Columns) * (cell.Y + Gap));
            var o = HudKit.Placed(page, entries[i].Label, new Vector2(0.5f, 0f), at, cell);
            HudKit.Panel(o, key, radius: 12f, shadow: false);
            HudKit.Icon(o, "Picture", entries[i].Icon, HudStyle.Icon, new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(70f, 50f));
            HudKit.PlacedLabel(o, "Name", entries[i].Label, 12f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, -6f),
                new Vector2(cell.X - 4f, 36f), bold: true);
            buttons.Add(o.AddComponent<Button>());
        }
        return buttons;
    }

    /// <summary>
    /// Sits on the canvas so that it does not vanish with the phone's screen, and starts hidden;
    /// PhoneKit passes it to CodeSystem.
    /// </summary>
    static (SceneObject Panel, Button Float, Button Fall) AddGravitySwitch(SceneObject canvas)
    {
        var panel = HudKit.Placed(canvas, "Flying Car", new Vector2(0.5f, 0f), new Vector2(0f, HudLayout.UnderMissionTimer),
            new Vector2(HudLayout.MiddlePanelWidth, 64f));
        HudKit.Panel(panel, HudKit.MenuPanel, radius: 14f);
        HudLayout.GrowWithHud(canvas, panel);
        var buttons = MenuWidgets.Choices(HudKit.Filled(panel, "Choices", 8f), "Float", "Fall");
        panel.SetActive(false);
        // The buttons are taken by position, so this must follow the order of the labels given to
        // Choices.
        return (panel, buttons[0], buttons[1]);
    }
}
