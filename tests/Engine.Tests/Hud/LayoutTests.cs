/*
 * Checks where canvas elements land, by building a HudWorld, placing elements through it, calling
 * Layout and reading back Rect. Rects are in canvas units: on a 1280 by 720 window these equal
 * window pixels, on other shapes the canvas has its own size. Layout has to run after the last
 * change to an element, since the expected rects come from that pass. Two tests go on to click, so
 * that drawing and hit testing are held to the same place.
 */
using System.Numerics;
using Shahar.Engine.Hud;

namespace Shahar.Engine.Tests.Hud;

public class LayoutTests
{
    /// <summary>
    /// The pivot equals the anchor, so the size is taken off in that proportion: with anchor x 1,
    /// offset -20 and width 100, left is 1280 - 20 - 100 = 1160.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 30f, 20f, 30f)]
    [InlineData(1f, 0f, -20f, 30f, 1160f, 30f)]
    [InlineData(0.5f, 0.5f, 0f, 0f, 590f, 335f)]
    [InlineData(1f, 1f, -10f, -10f, 1170f, 660f)]
    public void An_element_sits_at_its_anchor_with_its_pivot_there_too(float ax, float ay, float px, float py, float left, float top)
    {
        using var hud = new HudWorld();
        var e = hud.Element("e", new Vector2(ax, ay), new Vector2(px, py), new Vector2(100, 50));
        hud.Hud.Layout();
        Assert.Equal(new Rect(left, top, 100, 50), e.Rect);
    }

    [Fact]
    public void Stretched_anchors_follow_the_parent_and_children_resolve_inside_it()
    {
        using var hud = new HudWorld();
        var panel = hud.Element("panel", Vector2.Zero, new Vector2(100, 100), new Vector2(400, 200));
        var bar = hud.Element("bar", Vector2.Zero, Vector2.Zero, Vector2.Zero, panel.Transform);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        // Between spread anchors SizeDelta is added to the parent's span, so the width is 400 - 20
        // = 380. Both vertical anchors are 1, so there the span is zero and the height is the
        // plain 30.
        bar.SizeDelta = new Vector2(-20f, 30f);
        bar.AnchoredPosition = new Vector2(0f, -10f);
        var filled = hud.Element("filled", Vector2.Zero, Vector2.Zero, Vector2.Zero, panel.Transform);
        filled.Fill(margin: 5f);
        hud.Hud.Layout();

        Assert.Equal(new Rect(110, 260, 380, 30), bar.Rect);
        Assert.Equal(new Rect(105, 105, 390, 190), filled.Rect);
    }

    [Fact]
    public void A_scaled_element_grows_about_its_anchor_and_its_children_grow_with_it_and_are_hit_where_drawn()
    {
        using var hud = new HudWorld();
        // Pinned to the top right, 20 in from the corner.
        var group = hud.Element("group", new Vector2(1f, 0f), new Vector2(-20, 20), new Vector2(200, 100));
        group.Scale = 1.5f;
        var button = hud.Element("button", Vector2.Zero, new Vector2(10, 10), new Vector2(40, 40), group.Transform).SceneObject.AddComponent<Button>();
        var inner = hud.Element("inner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10), button.Transform);
        // Scales multiply down the tree, 1.5 times 2, so this 10 unit element is laid out 30 wide
        // about the button's centre.
        inner.Scale = 2f;
        int clicks = 0;
        button.Click += () => clicks++;
        hud.Hud.Layout();

        // It stays in its corner, its margin growing with it, and grows into the screen.
        Assert.Equal(new Rect(950, 30, 300, 150), group.Rect);
        Assert.Equal(new Rect(965, 45, 60, 60), button.RectTransform.Rect);
        Assert.Equal(1.5f, button.RectTransform.LayoutScale);
        Assert.Equal(new Rect(980, 60, 30, 30), inner.Rect);
        Assert.Equal(3f, inner.LayoutScale);
        // The point lies inside the scaled button, which ends at x 1025, but beyond the 1005 it
        // would reach at its unscaled width of 40.
        hud.Click(new Vector2(1020, 100));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The scale is the geometric mean of both ratios to 1280 by 720: for 1280 by 1024 it is the
    /// root of 1 times 1.4222, or 1.19257, and the canvas is 1280 / 1.19257 = 1073.3 wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f, 1280f, 720f)]
    [InlineData(640, 360, 0.5f, 1280f, 720f)]
    [InlineData(1280, 1024, 1.19257f, 1073.3f, 858.7f)]
    [InlineData(2560, 720, 1.41421f, 1810.2f, 509.1f)]
    public void The_canvas_scales_by_the_width_and_height_ratios_mixed_half_and_half(int w, int h, float scale, float cw, float ch)
    {
        using var hud = new HudWorld(w, h);
        hud.Hud.Layout();
        Assert.Equal(scale, hud.Canvas.Scale, 4);
        Assert.Equal(cw, hud.Canvas.RectTransform.Rect.Width, 1);
        Assert.Equal(ch, hud.Canvas.RectTransform.Rect.Height, 1);
    }

    [Fact]
    public void On_another_window_shape_a_corner_button_keeps_its_corner_and_is_still_hit_there()
    {
        using var hud = new HudWorld(1280, 1024);
        var fire = hud.Element("fire", Vector2.One, new Vector2(-40, -40), new Vector2(120, 120)).SceneObject.AddComponent<Button>();
        int clicks = 0;
        fire.Click += () => clicks++;
        hud.Hud.Layout();

        var canvas = hud.Canvas.RectTransform.Rect;
        Assert.Equal(canvas.Right - 40f, fire.RectTransform.Rect.Right, 3);
        Assert.Equal(canvas.Bottom - 40f, fire.RectTransform.Rect.Bottom, 3);

        // Reference pixels map to the window by its width and height, whatever its shape.
        var center = HudSystem.CenterOf(fire.RectTransform);
        // The centre is 40 + 60 = 100 canvas units from the corner. Pointer positions run over
        // 1280 by 720, so the vertical distance also shrinks by 720 / 1024.
        Assert.Equal(1280f - (40f + 60f) * hud.Canvas.Scale, center.X, 2);
        Assert.Equal(720f - (40f + 60f) * hud.Canvas.Scale * 720f / 1024f, center.Y, 2);
        hud.Click(center);
        Assert.Equal(1, clicks);
    }
}
