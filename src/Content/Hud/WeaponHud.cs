using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Economy;

namespace Shahar.Content.Hud;

/// <summary>
/// The weapons on the HUD: the gun in hand with its magazine and reserve, the gun-change panel with its arrows and
/// lock label, the fire, punch, reload, scope and bomb buttons in the right thumb's area, the crosshair and the
/// sniper scope's overlay.
/// </summary>
public static class WeaponHud
{
    /// <summary>The binding of the fire and punch buttons (only one of them shows at a time).</summary>
    public const string FireBinding = "fire";

    /// <summary>The binding of the bomb button, shown by a bomb point in the bomb mission.</summary>
    public const string PlantBombBinding = "plantBomb";

    const float FireSize = 138f;
    const float SmallButton = 84f;

    // The middle of the gun panel between its arrows.
    const float SlotWidth = 100f;
    // The scope's clear circle, and how far from the middle its four black bands start.
    const float ScopeClear = 300f;
    const float ScopeBand = 400f;

    /// <summary>Icon, name on the HUD, in the gun panel's order: bare hands, then the guns.</summary>
    public static readonly IReadOnlyList<(string Icon, string Name)> Guns =
    [
        (IconName.Punch, "FISTS"), (IconName.GunAk, "AK-47"), (IconName.GunM4, "M4A1"), (IconName.GunAug, "AUG"), (IconName.GunM6, "M6"), (IconName.GunSniper, "SNIPER"),
    ];

    /// <summary>Builds the group: the buttons in the thumb area, the panel at the top, the overlays on the look panel.</summary>
    public static WeaponHudParts Build(SceneObject canvas, RectTransform actions, SceneObject lookPanel)
    {
        var area = actions.SceneObject;
        var (info, images, loaded, spare) = AddGunInfo(area);
        // One low row from the jump in the corner leftwards, so the cluster passes under the minimap at every HUD scale.
        var fire = HoldButton(area, "Fire Button", TagName.FIREBUTTONUI, IconName.Fire, new Vector2(-128f, 0f), FireSize, HudKit.Accent.WithAlpha(0.5f));
        var punch = HoldButton(area, "Punch Button", TagName.PUNCHUIBUTTON, IconName.Punch, new Vector2(-128f, 0f), FireSize, HudStyle.Panel);
        var reload = HudKit.RoundButton(area, "Reload Button", IconName.Reload, Vector2.One, new Vector2(-278f, 0f), SmallButton, "reload",
            TagName.GUNRELOADINGBUTTON);
        var scope = HudKit.RoundButton(area, "Scope Button", IconName.Scope, Vector2.One, new Vector2(-370f, 0f), SmallButton, "scope",
            TagName.SCOPEBUTTONUI);
        var bomb = HudKit.RoundButton(area, "Bomb Set Button", IconName.Bomb, Vector2.One, new Vector2(-462f, 0f), 96f, PlantBombBinding,
            TagName.BOMBSETBUTTON);
        reload.RectTransform.TouchControl = true;
        scope.RectTransform.TouchControl = true;
        bomb.SceneObject.GetComponent<Image>()!.Colour = new Colour(0.85f, 0.2f, 0.12f, 0.75f);
        var (panel, back, next, entries, lockText) = AddGunPanel(canvas);
        var (cross, hitMarker) = AddCrosshair(lookPanel);
        var sniper = AddScopeOverlay(lookPanel);
        return new WeaponHudParts(info, images, loaded, spare, fire, punch, reload, scope, bomb, panel, back, next, entries, lockText, cross, hitMarker,
            sniper);
    }

    // A round button the game holds down while pressed (no click of its own).
    static SceneObject HoldButton(SceneObject area, string name, string tag, string icon, Vector2 position, float size, Colour fill)
    {
        var o = HudKit.Placed(area, name, Vector2.One, position, new Vector2(size, size), tag);
        var rect = o.GetComponent<RectTransform>()!;
        rect.ControlBinding = FireBinding;
        rect.TouchControl = true;
        HudKit.Disc(o, fill, icon);
        return o;
    }

    /// <summary>The gun in hand above the buttons: one image and two counts per gun, of which the HUD shows one.</summary>
    static (SceneObject, SceneObject[], Text[], Text[]) AddGunInfo(SceneObject area)
    {
        // Over the reload and scope buttons.
        var info = HudKit.Placed(area, "Gun Info", Vector2.One, new Vector2(-278f, -92f), new Vector2(250f, 70f));
        var images = new SceneObject[5];
        var loaded = new Text[5];
        var spare = new Text[5];
        for (int i = 0; i < 5; i++)
        {
            var (icon, name) = Guns[i + 1];
            var gun = HudKit.Filled(info, $"{name} Info");
            HudKit.Panel(gun, HudStyle.Panel, radius: 18f);
            HudKit.Icon(gun, "Image", icon, HudStyle.Icon, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(96f, 64f));
            HudKit.PlacedLabel(gun, "Name", name, 15f, TextAlignment.LowerCenter, new Vector2(0f, 1f), new Vector2(8f, -4f),
                new Vector2(96f, 20f)).Colour = HudStyle.Hint.WithAlpha(0.8f);
            loaded[i] = HudKit.PlacedLabel(gun, "Magazine", "30", 34f, TextAlignment.MiddleRight, new Vector2(1f, 0.5f),
                new Vector2(-80f, 0f), new Vector2(64f, 50f), bold: true);
            HudKit.PlacedLabel(gun, "Slash", "/", 24f, TextAlignment.MiddleCenter, new Vector2(1f, 0.5f), new Vector2(-64f, 2f),
                new Vector2(16f, 40f)).Colour = HudStyle.Hint;
            spare[i] = HudKit.PlacedLabel(gun, "Reserve", "550", 20f, TextAlignment.MiddleLeft, new Vector2(1f, 0.5f),
                new Vector2(-12f, 3f), new Vector2(52f, 40f));
            spare[i].Colour = HudStyle.Icon.WithAlpha(0.75f);
            images[i] = gun;
        }
        return (info, images, loaded, spare);
    }

    /// <summary>The gun-change panel at the top: the arrows either side of one entry per slot, and the lock label.</summary>
    static (SceneObject, Button, Button, SceneObject[], Text) AddGunPanel(SceneObject canvas)
    {
        var panel = HudKit.Placed(canvas, "Gun Panel", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(HudLayout.GunPanelWidth, 88f),
            TagName.GUNPANALUI);
        HudKit.Panel(panel, HudStyle.Panel, radius: 44f);
        var back = HudKit.RoundButton(panel, "Gun Back", IconName.ChevronLeft, new Vector2(0f, 0.5f), new Vector2(6f, 0f), 52f, "gunBack");
        var next = HudKit.RoundButton(panel, "Gun Next", IconName.ChevronRight, new Vector2(1f, 0.5f), new Vector2(-6f, 0f), 52f, "gunNext");
        var slot = HudKit.Placed(panel, "Slot", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SlotWidth, 80f));
        var entries = new SceneObject[Guns.Count];
        for (int i = 0; i < Guns.Count; i++)
        {
            var (icon, name) = Guns[i];
            var entry = HudKit.Filled(slot, $"{name} Entry");
            HudKit.Icon(entry, "Image", icon, HudStyle.Icon, new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(i == 0 ? 58f : SlotWidth, 58f));
            HudKit.PlacedLabel(entry, "Name", name, 15f, TextAlignment.LowerCenter, new Vector2(0.5f, 1f), new Vector2(0f, -6f),
                new Vector2(SlotWidth, 22f), bold: true);
            entries[i] = entry;
        }
        var lockText = HudKit.PlacedLabel(panel, "Lock", "", 18f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, 26f),
            new Vector2(120f, 26f), bold: true);
        lockText.Colour = new Colour(1f, 0.36f, 0.3f);
        return (panel, back, next, entries, lockText);
    }

    // How far each of the crosshair's pieces sits from the middle, closed while he stands and open while he moves.
    const float CrossClosed = 17f;
    const float CrossOpen = 30f;

    /// <summary>
    /// The crosshair in the middle of the screen: four pieces round a dot, shown for the automatic guns, which spread
    /// while the player moves; and the hit marker over it, which a shot that lands shows for a moment.
    /// </summary>
    static (SceneObject Cross, SceneObject HitMarker) AddCrosshair(SceneObject lookPanel)
    {
        var cross = HudKit.Placed(lookPanel, "Crosshair", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        var white = HudStyle.Icon;
        (string Name, Vector2 Way, Vector2 Size)[] pieces =
        [
            ("Cross Top", new Vector2(0f, -1f), new Vector2(3f, 14f)), ("Cross Bottom", new Vector2(0f, 1f), new Vector2(3f, 14f)),
            ("Cross Left", new Vector2(-1f, 0f), new Vector2(14f, 3f)), ("Cross Right", new Vector2(1f, 0f), new Vector2(14f, 3f)),
        ];
        var shown = new List<SceneObject>();
        foreach (var (name, way, size) in pieces)
        {
            var piece = Piece(cross, name, way * CrossClosed, size, white).SceneObject;
            var spread = piece.AddComponent<CrossManager>();
            (spread.min_X, spread.min_Y) = (way.X * CrossClosed, way.Y * CrossClosed);
            (spread.max_X, spread.max_Y) = (way.X * CrossOpen, way.Y * CrossOpen);
            shown.Add(piece);
        }
        var dot = Piece(cross, "Cross Dot", Vector2.Zero, new Vector2(4f, 4f), white);
        dot.Shape = ImageShape.Circle;
        shown.Add(dot.SceneObject);
        cross.AddComponent<CrossController>().CrossSide = [.. shown];

        var marker = HudKit.Placed(lookPanel, "Hit Marker", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34f, 34f));
        var mark = marker.AddComponent<Image>();
        mark.Colour = Colour.Clear;
        mark.Sprite = IconName.Close;
        mark.SpriteColour = new Colour(1f, 0.25f, 0.2f, 0.95f);
        mark.RaycastTarget = false;
        marker.SetActive(false);
        return (cross, marker);
    }

    /// <summary>The sniper scope's view over the whole screen: black round a clear circle, with thin cross hairs.</summary>
    static SceneObject AddScopeOverlay(SceneObject lookPanel)
    {
        var scope = HudKit.Filled(lookPanel, "Sniper Scope");
        var black = new Colour(0f, 0f, 0f, 0.96f);
        // The ring darkens from the clear circle out past the corners of the square the four bands leave.
        float outer = ScopeBand * 1.43f;
        var ring = HudKit.Placed(scope, "Scope Ring", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2f * outer, 2f * outer)).AddComponent<Image>();
        ring.Shape = ImageShape.Ring;
        ring.RingThickness = outer - ScopeClear;
        ring.Colour = black;
        ring.RaycastTarget = false;
        Band(scope, "Scope Left", new Vector2(0f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), new Vector2(-ScopeBand, 0f), black);
        Band(scope, "Scope Right", new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(1f, 0.5f), new Vector2(-ScopeBand, 0f), black);
        Band(scope, "Scope Top", new Vector2(0f, 0f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0f), new Vector2(0f, -ScopeBand), black);
        Band(scope, "Scope Bottom", new Vector2(0f, 0.5f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -ScopeBand), black);
        var hair = new Colour(0.05f, 0.05f, 0.05f, 0.9f);
        Piece(scope, "Hair Across", Vector2.Zero, new Vector2(2f * ScopeClear, 2f), hair);
        Piece(scope, "Hair Up", Vector2.Zero, new Vector2(2f, 2f * ScopeClear), hair);
        for (int i = -6; i <= 6; i++)
        {
            if (i == 0) continue;
            float length = i % 2 == 0 ? 18f : 10f;
            Piece(scope, "Mark", new Vector2(i * 40f, 0f), new Vector2(2f, length), hair);
            Piece(scope, "Mark", new Vector2(0f, i * 40f), new Vector2(length, 2f), hair);
        }
        var rim = HudKit.Placed(scope, "Lens Rim", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2f * ScopeClear + 6f, 2f * ScopeClear + 6f))
            .AddComponent<Image>();
        rim.Shape = ImageShape.Ring;
        rim.RingThickness = 5f;
        rim.Colour = new Colour(0.1f, 0.1f, 0.1f, 1f);
        rim.RaycastTarget = false;
        return scope;
    }

    static Image Piece(SceneObject parent, string name, Vector2 at, Vector2 size, Colour colour)
    {
        var image = HudKit.Placed(parent, name, new Vector2(0.5f, 0.5f), at, size).AddComponent<Image>();
        image.Colour = colour;
        image.RaycastTarget = false;
        return image;
    }

    // A black band along one side of the screen, from its edge to the scope's square; the pivot keeps it at the edge.
    static void Band(SceneObject scope, string name, Vector2 from, Vector2 to, Vector2 pivot, Vector2 shrink, Colour colour)
    {
        var rect = HudKit.Element(scope, name).GetComponent<RectTransform>()!;
        rect.AnchorMin = from;
        rect.AnchorMax = to;
        rect.Pivot = pivot;
        rect.SizeDelta = shrink;
        var image = rect.SceneObject.AddComponent<Image>();
        image.Colour = colour;
        image.RaycastTarget = false;
    }
}
