using System.Text;

namespace Shahar.Engine.Hud;

/// <summary>Breaks a text into lines at its spaces so each line fits a width.</summary>
public static class TextWrap
{
    /// <summary>
    /// The text with a line break before each word that would take its line past the width, as measured; the text
    /// itself when it fits. A word wider than the width keeps a line of its own, and line breaks already in it stay.
    /// </summary>
    public static string Lines(string value, float width, Func<string, float> measure)
    {
        if (measure(value) <= width) return value;
        var wrapped = new StringBuilder(value.Length + 8);
        string[] paragraphs = value.Split('\n');
        for (int p = 0; p < paragraphs.Length; p++)
        {
            if (p > 0) wrapped.Append('\n');
            string line = "";
            foreach (string word in paragraphs[p].Split(' '))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && word.Length > 0 && measure(longer) > width)
                {
                    wrapped.Append(line.TrimEnd(' ')).Append('\n');
                    line = word;
                }
                else line = longer;
            }
            wrapped.Append(line);
        }
        return wrapped.ToString();
    }
}
