/*
 * Paints panels into pixel arrays and checks chosen pixels against colours worked out by hand.
 * Look describes a panel, PanelPainter.Paint turns it into pixels, and At reads one back. The last
 * test paints one panel whole and once as a small tile, then uses From to find the tile pixel for
 * each panel pixel and Near to compare the two.
 */
using Raylib_cs;
using Shahar.Desktop.Hud;

namespace Shahar.Desktop.Tests.Hud;

public class PanelPainterTests
{
    static readonly Color fill = new(18, 22, 30, 117);
    static readonly Color rim = new(255, 255, 255, 97);

    /// <summary>
    /// Without a shadow the radius argument is -1 and the two after it are 0; with one, the
    /// shadow's radius is 3.5 more than the box's.
    /// </summary>
    static PanelLook Look(int width, int height, float radius, bool shadow, bool rimOutside, float hole = 0f) =>
        new(width, height, radius, fill, hole, rim, 1.5f, rimOutside, shadow ? radius + 3.5f : -1f, shadow ? 3.5f : 0f, shadow ? 3f : 0f);

    /// <summary>
    /// Coordinates count from the corner of the padded tile, so the box itself starts at look.Pad,
    /// and a row is TileSide(Width) pixels long, not Width.
    /// </summary>
    static Color At(PanelLook look, Color[] pixels, int x, int y) => pixels[y * look.TileSide(look.Width) + x];

    [Fact]
    public void LayersBlendAsTheyWouldOnScreen()
    {
        var look = Look(40, 40, 10f, shadow: true, rimOutside: true);
        var pixels = PanelPainter.Paint(look);
        int pad = look.Pad, middle = pad + 20;
        // In the middle the fill lies over the shadow: unmultiplied colour, the two alphas combined.
        var centre = At(look, pixels, middle, middle);
        // Source-over blending: the shadow shows through the share 1 - a that the fill leaves. The
        // expected blue has no shadow term, so it holds for a shadow colour whose blue is 0.
        float a = fill.A / 255f, s = PanelLook.Shadow.A / 255f;
        Assert.Equal(MathF.Round((a + s * (1 - a)) * 255f), centre.A, 1f);
        Assert.Equal(MathF.Round(fill.B * a / (a + s * (1 - a))), centre.B, 1f);
        // Just below the box only the dropped shadow shows; round the corner nothing does.
        Assert.Equal(PanelLook.Shadow, At(look, pixels, middle, pad + 40 + 4));
        Assert.Equal(0, At(look, pixels, 0, 0).A);
    }

    [Fact]
    public void RimLiesOutsideOrInsideTheEdge()
    {
        // The pixels either side of the box's left edge, halfway down.
        var outside = Look(30, 30, 6f, shadow: false, rimOutside: true);
        var pixels = PanelPainter.Paint(outside);
        Assert.Equal(rim, At(outside, pixels, outside.Pad - 1, outside.Pad + 15));
        Assert.Equal(fill, At(outside, pixels, outside.Pad, outside.Pad + 15));
        var inside = outside with { RimOutside = false };
        pixels = PanelPainter.Paint(inside);
        Assert.Equal(0, At(inside, pixels, inside.Pad - 1, inside.Pad + 15).A);
        var edge = At(inside, pixels, inside.Pad, inside.Pad + 15);
        // Where the rim fully covers the fill, red comes to about 154 and alpha to about 169,
        // against the fill's own 18 and 117.
        Assert.True(edge.R > 100 && edge.A > fill.A, $"the inside rim over the fill is {edge}");
    }

    [Fact]
    public void RingLeavesItsHoleClear()
    {
        // Radius 20 on a 40-pixel box makes a disc, and the hole of 12 leaves a band from 12 to
        // 20; the pixel 16 from the centre is mid-band.
        var look = Look(40, 40, 20f, shadow: false, rimOutside: false, hole: 12f);
        var pixels = PanelPainter.Paint(look);
        int centre = look.Pad + 20;
        Assert.Equal(0, At(look, pixels, centre, centre).A);
        Assert.Equal(fill, At(look, pixels, centre + 16, centre));
    }

    [Theory]
    [InlineData(12f, true, true)]
    [InlineData(4f, false, true)]
    [InlineData(0f, true, false)]
    public void StretchedTileMatchesTheWholePanel(float radius, bool shadow, bool rimOutside)
    {
        // A 90 x 70 panel drawn from its small tile, the middle pixel stretched, is the panel painted whole.
        var whole = Look(90, 70, radius, shadow, rimOutside);
        int side = PanelLook.Stretchable(whole.Radius, whole.ShadowRadius);
        var tile = whole with { Width = side, Height = side };
        var big = PanelPainter.Paint(whole);
        var small = PanelPainter.Paint(tile);
        int pad = whole.Pad, corner = (side - 1) / 2;
        for (int y = 0; y < whole.TileSide(whole.Height); y++)
        {
            for (int x = 0; x < whole.TileSide(whole.Width); x++)
            {
                var expected = At(whole, big, x, y);
                var drawn = At(tile, small, From(x, whole.Width, pad, corner), From(y, whole.Height, pad, corner));
                Assert.True(Near(expected, drawn), $"pixel {x},{y}: {expected} painted whole, {drawn} stretched");
            }
        }
    }

    /// <summary>
    /// Maps a panel coordinate to the tile: near corner unchanged, far corner shifted back,
    /// everything between to the one middle pixel. With length 90, pad 5 and corner 12, 16 stays
    /// 16, 17 to 82 give 17, and 83 gives 83 - 65 = 18.
    /// </summary>
    static int From(int at, int length, int pad, int corner) =>
        at < pad + corner ? at : at >= pad + length - corner ? at - (length - 2 * corner - 1) : pad + corner;

    static bool Near(Color a, Color b) =>
        Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1 && Math.Abs(a.A - b.A) <= 1;
}
