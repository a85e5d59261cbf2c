using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Content.Places;

/// <summary>Small makers for the places: drawn props, solid boxes, painted boards and the zones that open a place's panel.</summary>
static class PlaceKit
{
    /// <summary>The width of a place's panel.</summary>
    public const float PanelWidth = 640f;

    /// <summary>The material of props coloured by their vertices.</summary>
    public static readonly Material Painted = new("Place props");

    /// <summary>
    /// A place's panel: a strip under the gun selector, between the money on the left and the map's buttons on the
    /// right, so the pause and map buttons stay free to press while it shows.
    /// </summary>
    public static SceneObject PanelStrip(SceneObject canvas, string name, float height)
    {
        var panel = HudKit.Placed(canvas, name, new Vector2(0.5f, 0f), new Vector2(-37f, 118f), new Vector2(PanelWidth, height));
        HudKit.Panel(panel, HudKit.MenuPanel, radius: 24f);
        return panel;
    }

    /// <summary>An object drawn with a mesh, below a parent.</summary>
    public static SceneObject Drawn(SceneObject parent, string name, Mesh mesh, Material material, Vector3 localPosition)
    {
        var o = parent.Scene!.CreateObject(name, parent.Transform);
        o.Transform.LocalPosition = localPosition;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return o;
    }

    /// <summary>A solid box in the object's own frame, so the player and cars cannot pass through the prop.</summary>
    public static void Solid(SceneObject o, Vector3 centre, Vector3 size)
    {
        var box = o.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
    }

    /// <summary>
    /// The trigger over a place's ground that shows its panel while the player is in it. The panel starts hidden, so
    /// nothing on it starts before the player first comes.
    /// </summary>
    public static PlaceZone Zone(Scene scene, string name, Box area, SceneObject panel)
    {
        var o = scene.CreateObject(name);
        o.Transform.SetPositionAndRotation(area.Centre, Angles.Yaw(area.Yaw));
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = area.Size;
        var zone = o.AddComponent<PlaceZone>();
        zone.panel = panel;
        panel.SetActive(false);
        return zone;
    }
}
