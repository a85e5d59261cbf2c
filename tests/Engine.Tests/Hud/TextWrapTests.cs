using Shahar.Engine.Hud;

namespace Shahar.Engine.Tests.Hud;

/// <summary>Long text breaks at its spaces into lines that fit, measured here at ten units a letter.</summary>
public class TextWrapTests
{
    [Theory]
    [InlineData("Cheat Activated", 150f, "Cheat Activated")]
    [InlineData("Cheat Activate Failed ", 150f, "Cheat Activate\nFailed ")]
    [InlineData("THE HELICOPTER HAS LANDED ON THE HELIPAD", 180f, "THE HELICOPTER HAS\nLANDED ON THE\nHELIPAD")]
    [InlineData("M4A1  -  on sale inside", 100f, "M4A1  -\non sale\ninside")]
    [InlineData("MISSION PASSED", 40f, "MISSION\nPASSED")]
    [InlineData("one\ntwo three four", 90f, "one\ntwo three\nfour")]
    public void Each_line_fits_unless_a_word_alone_is_wider(string words, float width, string lines) =>
        Assert.Equal(lines, TextWrap.Lines(words, width, s => s.Length * 10f));
}
