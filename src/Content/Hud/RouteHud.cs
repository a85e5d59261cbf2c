using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// The way to the mission's target on both maps: a gold mark with a question mark, and a violet line under the other
/// markers; colour-blind safe, the mark turns white with a dark rim and the line white dashes on a dark line.
/// </summary>
public static class RouteHud
{
    /// <summary>Builds the marks and lines on the minimap and the big map, and what keeps them on the way.</summary>
    public static MissionRoute Build(SceneObject hudCanvas, MapHudParts maps)
    {
        var route = hudCanvas.AddComponent<MissionRoute>();
        route.maps = [maps.Minimap, maps.BigMapPanel];
        route.lines = [Line(maps.Minimap, 5f), Line(maps.BigMapPanel, 7f)];
        route.marks = [Mark(maps.Minimap, 30f), Mark(maps.BigMapPanel, 40f)];
        route.usualLook = new RouteLook(MapColours.Route, Colour.White, 0f, 0f);
        route.safeLook = new RouteLook(Colour.White, MapColours.SafeOutline, 9f, 6f);
        return route;
    }

    /// <summary>The line fills the map's marker panel and comes first in it, so every marker lies over it.</summary>
    static LineStrip Line(MiniMap map, float width)
    {
        var o = HudKit.Filled(map.SceneObject, "Mission Route");
        o.Transform.SetAsFirstSibling();
        var line = o.AddComponent<LineStrip>();
        line.Width = width;
        line.OutlineWidth = 1.5f;
        line.RaycastTarget = false;
        return line;
    }

    static Blip Mark(MiniMap map, float size)
    {
        var o = HudKit.Placed(map.SceneObject, "Mission Target Marker", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        var disc = HudKit.Disc(o, MapColours.Target);
        disc.RaycastTarget = false;
        disc.Outline = Colour.White;
        disc.Shadow = false;
        StatusHud.Wear(disc, MapColours.Target, disc.SpriteColour, Colour.White, MapColours.SafeTarget, disc.SpriteColour, MapColours.SafeOutline);
        HudKit.Label(o, "Mark", "?", size * 0.7f, TextAlignment.MiddleCenter, bold: true).Colour = new Colour(0.08f, 0.08f, 0.1f);
        // It follows whatever the mission marks, set each frame by the route.
        var blip = MapHud.Follow(o, map, null, keepInBounds: true);
        o.SetActive(false);
        return blip;
    }
}
