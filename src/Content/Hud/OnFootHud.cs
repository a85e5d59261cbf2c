using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Hud;

/// <summary>
/// Builds the HUD of the city on foot: the look panel behind everything, the blood vignette, the movement stick
/// bottom left, the jump button in the right thumb's corner, the camera button below the map and pause buttons, and
/// the black screen on top. Each group has its own method; the areas for the status, the other thumb buttons and the
/// minimap are laid out empty for them.
/// </summary>
public static partial class OnFootHud
{
    /// <summary>The binding of the jump button.</summary>
    public const string JumpBinding = "jump";

    /// <summary>The binding of the camera button.</summary>
    public const string CameraBinding = "camera";

    /// <summary>The name of the group of the money, health and stars at the top left.</summary>
    public const string StatusName = "Status";

    /// <summary>Builds the canvas and its controls in a scene.</summary>
    public static OnFootHudLayout Build(Scene scene)
    {
        var canvas = scene.CreateObject("HUD");
        canvas.AddComponent<Canvas>();
        // Children are drawn in order and the last one drawn takes the pointer first.
        var look = AddLookPanel(scene, canvas);
        var blood = AddBloodEffect(scene, canvas);
        var status = AddArea(scene, canvas, StatusName, new Vector2(0f, 0f), new Vector2(HudStyle.Margin, HudLayout.Top), HudLayout.StatusSize);
        var map = AddArea(scene, canvas, "Minimap", new Vector2(1f, 0f), new Vector2(-HudStyle.Margin, HudLayout.Top), new Vector2(HudLayout.MinimapSize));
        var joystick = AddMoveStick(scene, canvas);
        var actions = AddArea(scene, canvas, "Actions", new Vector2(1f, 1f), new Vector2(-HudStyle.Margin, -HudStyle.Margin), HudLayout.ActionsSize);
        var jump = AddJumpButton(scene, actions.SceneObject);
        // Third in the column left of the minimap, under the map and pause buttons.
        var camera = HudKit.RoundButton(map.SceneObject, "Camera Button", IconName.Camera, Vector2.Zero, HudLayout.MapColumn(2), HudLayout.MapColumnButton,
            CameraBinding);
        var black = AddBlackScreen(scene, canvas);
        return new OnFootHudLayout(canvas, look, joystick, jump, blood, black, status, actions, map, camera);
    }

    /// <summary>The full-screen, see-through panel that turns the camera; first child, so every control lies above it.</summary>
    static SceneObject AddLookPanel(Scene scene, SceneObject canvas)
    {
        var panel = Element(scene, canvas, "Look Panel", TagName.FIXEDTOUCHPANAL);
        var rect = panel.GetComponent<RectTransform>()!;
        rect.Fill();
        rect.ControlBinding = ControlBindings.LookControl;
        panel.AddComponent<Image>().Colour = Colour.Clear;
        return panel;
    }

    /// <summary>The black screen over everything, shown by a death before the scene reloads.</summary>
    static SceneObject AddBlackScreen(Scene scene, SceneObject canvas)
    {
        var black = Element(scene, canvas, "Black Screen", TagName.BLACKUI);
        black.GetComponent<RectTransform>()!.Fill();
        black.AddComponent<Image>().Colour = Colour.Black;
        black.SetActive(false);
        return black;
    }

    static RectTransform AddArea(Scene scene, SceneObject canvas, string name, Vector2 corner, Vector2 offset, Vector2 size)
    {
        var area = Element(scene, canvas, name).GetComponent<RectTransform>()!;
        area.Place(corner, offset, size);
        return area;
    }

    static SceneObject Element(Scene scene, SceneObject parent, string name, string? tag = null)
    {
        var o = scene.CreateObject(name, parent.Transform);
        if (tag is not null) o.Tag = tag;
        o.AddComponent<RectTransform>();
        return o;
    }

    static Image Round(SceneObject o, Colour fill, bool shadow)
    {
        var image = o.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Colour = fill;
        image.Outline = HudStyle.Rim;
        image.Shadow = shadow;
        return image;
    }
}
