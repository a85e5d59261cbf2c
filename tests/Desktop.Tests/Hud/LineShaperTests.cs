using Shahar.Desktop.Hud;

namespace Shahar.Desktop.Tests.Hud;

/// <summary>Hindi comes out shaped: vowel signs before their consonant, conjuncts joined, no stray halant.</summary>
public sealed class LineShaperTests : IDisposable
{
    readonly LineShaper shaper = LineShaper.Load() ?? throw new InvalidOperationException("the shipped font is missing");

    public void Dispose() => shaper.Dispose();

    [Fact]
    public void The_short_i_sign_is_drawn_before_its_consonant_and_nd_joins()
    {
        // ह ि न ् द ी: six characters.
        var (glyphs, clusters, width) = shaper.Shape("हिन्दी", 32f);
        Assert.True(glyphs.Length < 6, $"{glyphs.Length} glyphs");
        // The syllable हि is one cluster whose first glyph is the sign and second the consonant.
        Assert.Equal([0, 0], clusters[..2]);
        Assert.NotEqual(shaper.GlyphOf('ह'), glyphs[0]);
        Assert.Equal(shaper.GlyphOf('ह'), glyphs[1]);
        // न्द: a half न before a full द, with neither a full न nor a visible halant.
        Assert.DoesNotContain(shaper.GlyphOf('\u094D'), glyphs);
        Assert.DoesNotContain(shaper.GlyphOf('न'), glyphs);
        Assert.Contains(shaper.GlyphOf('द'), glyphs);
        Assert.True(width > 0f);
    }

    [Fact]
    public void Ksha_and_tra_are_conjuncts_and_the_i_sign_goes_before_tra()
    {
        // क ् ष त ् र ि य: eight characters; क्ष is one glyph, त्र another, with ि in front of त्र.
        var (glyphs, clusters, _) = shaper.Shape("क्षत्रिय", 32f);
        Assert.Equal([0, 3, 3, 7], clusters);
        foreach (char c in "्कषतर")
            Assert.DoesNotContain(shaper.GlyphOf(c), glyphs);
        Assert.Equal(shaper.Shape("त्र", 32f).Glyphs, glyphs[2..3]);
        Assert.Equal(shaper.GlyphOf('य'), glyphs[3]);
    }

    [Fact]
    public void Punctuation_of_a_line_has_glyphs_in_the_font()
    {
        foreach (char c in "!?,. ")
            Assert.NotEqual(0, shaper.GlyphOf(c));
    }

    [Theory]
    [InlineData("अरे, देख के चलो!", true)]
    [InlineData("Watch where you're going!", false)]
    [InlineData("₹ 250", false)]
    [InlineData("", false)]
    public void Only_Devanagari_is_shaped(string text, bool shaped) => Assert.Equal(shaped, LineShaper.NeedsShaping(text));

    [Fact]
    public void A_rendered_line_has_ink_within_its_picture()
    {
        var picture = shaper.Render("अरे, देख के चलो!", 40f);
        Assert.Equal(picture.Width * picture.Height * 4, picture.Pixels.Length);
        Assert.InRange(picture.Height, 40, 90);
        int inked = 0;
        for (int i = 3; i < picture.Pixels.Length; i += 4) if (picture.Pixels[i] > 128) inked++;
        Assert.InRange(inked, picture.Width * picture.Height / 20, picture.Width * picture.Height / 2);
    }
}
