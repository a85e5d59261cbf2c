using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>Finds the groups of a HUD that the player's HUD scale grows, each about the corner or edge it is pinned to.</summary>
public static class HudGroups
{
    /// <summary>
    /// The outermost elements pinned to a single point of their parent; a stretched element is looked into, since its
    /// corners and edges hold groups of their own. Hidden elements count; other canvases and the left-out objects do not.
    /// </summary>
    public static RectTransform[] Of(SceneObject canvas, params SceneObject[] leftOut)
    {
        var found = new List<RectTransform>();
        Collect(canvas.Transform, leftOut, found);
        return [.. found];
    }

    static void Collect(Transform parent, SceneObject[] leftOut, List<RectTransform> found)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).SceneObject;
            var rect = child.GetComponent<RectTransform>();
            if (rect is null || child.GetComponent<Canvas>() is not null || Array.IndexOf(leftOut, child) >= 0) continue;
            if (rect.AnchorMin == rect.AnchorMax) found.Add(rect);
            else Collect(child.Transform, leftOut, found);
        }
    }
}
