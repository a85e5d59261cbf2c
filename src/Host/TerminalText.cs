using System.Globalization;
using System.Text;

namespace Shahar.Host;

/// <summary>
/// Text from scripts and files made safe to print: control characters (escape sequences among them) are written
/// as <c>\xNN</c> or <c>\u{NNNN}</c>, so a line can never move the cursor, recolour or retitle the terminal.
/// </summary>
public static class TerminalText
{
    /// <summary>The text with every control character written out as an escape.</summary>
    public static string Escape(string text)
    {
        int first = FirstUnsafe(text);
        if (first < 0) return text;
        var escaped = new StringBuilder(text.Length + 8).Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            if (!IsUnsafe(c)) escaped.Append(c);
            else if (c <= 0xff) escaped.Append("\\x").Append(((int)c).ToString("x2", CultureInfo.InvariantCulture));
            else escaped.Append("\\u{").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)).Append('}');
        }
        return escaped.ToString();
    }

    static int FirstUnsafe(string text)
    {
        for (int i = 0; i < text.Length; i++)
            if (IsUnsafe(text[i])) return i;
        return -1;
    }

    // Line breaks are escaped too, so a message cannot pass for a line of its own; so are the bidirectional
    // overrides, which reorder what the terminal shows.
    static bool IsUnsafe(char c) => char.IsControl(c) || c is >= '\u202a' and <= '\u202e' or >= '\u2066' and <= '\u2069';
}
