using Shahar.Engine.Rendering;

namespace Shahar.Content.Places;

/// <summary>Paints a board: lines of block capitals centred on a ground colour, as a texture for a sign's face.</summary>
static class SignPainter
{
    /// <summary>Pixels per dot of a letter.</summary>
    const int Dot = 4;

    /// <summary>A board of the given lines; the picture is sized to the longest line with a margin of one letter height.</summary>
    public static Texture Paint(Colour ground, Colour letters, params string[] lines)
    {
        const int Advance = (SignLetters.Width + 1) * Dot, LineHeight = (SignLetters.Height + 3) * Dot;
        int longest = lines.Max(l => l.Length);
        int margin = SignLetters.Height * Dot / 2;
        int width = longest * Advance - Dot + 2 * margin, height = lines.Length * LineHeight - 3 * Dot + 2 * margin;
        var texture = new Texture(width, height) { Repeat = false };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) texture.SetPixel(x, y, ground);
        for (int l = 0; l < lines.Length; l++)
        {
            string line = lines[l];
            int left = (width - (line.Length * Advance - Dot)) / 2, top = margin + l * LineHeight;
            for (int i = 0; i < line.Length; i++) Letter(texture, SignLetters.Of(line[i]), left + i * Advance, top, letters);
        }
        texture.Apply();
        return texture;
    }

    static void Letter(Texture texture, string[] rows, int left, int top, Colour colour)
    {
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < rows[r].Length; c++)
                if (rows[r][c] == '#') Block(texture, left + c * Dot, top + r * Dot, colour);
    }

    static void Block(Texture texture, int x0, int y0, Colour colour)
    {
        for (int y = y0; y < y0 + Dot; y++)
            for (int x = x0; x < x0 + Dot; x++) texture.SetPixel(x, y, colour);
    }
}
