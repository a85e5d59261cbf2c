using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>
/// The root of a HUD layer: it covers the window, lays its elements out against a reference resolution, and is
/// scaled to the window by a mix of the width and height ratios, so the layout keeps its look on any window shape.
/// </summary>
public sealed class Canvas : Component
{
    [NotCopied] HudSystem? hud;
    [NotCopied] RectTransform? rect;

    /// <summary>Canvases with a higher order are drawn above and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size the layout is designed at.</summary>
    public Vector2 ReferenceResolution { get; set; } = InputState.ReferenceSize;

    /// <summary>0 scales with the window's width, 1 with its height, between mixes the two (0.5 by default).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Window pixels per canvas unit, as of the last layout.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas's own rectangle: the whole window in canvas units.</summary>
    public RectTransform RectTransform => rect ??= RectTransform.For(SceneObject);

    internal HudSystem? Hud => hud;

    /// <summary>The scale for a window size: the width and height ratios mixed on a logarithmic scale.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        float logWidth = MathF.Log2(Math.Max(1f, screenSize.X) / ReferenceResolution.X);
        float logHeight = MathF.Log2(Math.Max(1f, screenSize.Y) / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        RectTransform.OwnCanvas = this;
        hud = Runtime.Current?.Hud;
        hud?.Add(this);
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        hud?.Remove(this);
        hud = null;
        if (rect?.OwnCanvas == this) rect.OwnCanvas = null;
    }

    internal void Layout(Vector2 screenSize)
    {
        Scale = ScaleFor(screenSize);
        var root = RectTransform;
        root.Rect = new Rect(0f, 0f, screenSize.X / Scale, screenSize.Y / Scale);
        root.Canvas = this;
        root.LayoutScale = 1f;
        LayOutChildren(root);
    }

    void LayOutChildren(RectTransform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChildElement(i);
            if (child is null) continue;
            child.Rect = child.Resolve(parent.Rect, parent.LayoutScale);
            child.LayoutScale = parent.LayoutScale * child.ClampedScale;
            child.Canvas = this;
            LayOutChildren(child);
        }
    }
}
