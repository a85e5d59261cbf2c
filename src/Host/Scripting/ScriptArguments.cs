using System.Globalization;

namespace Shahar.Host.Scripting;

/// <summary>The words after a command's name, read with checks whose messages say what is wrong.</summary>
public sealed class ScriptArguments(string command, string[] words, string rest)
{
    /// <summary>How many words follow the command.</summary>
    public int Count => words.Length;

    /// <summary>Everything after the command's name, as written (for free text).</summary>
    public string Rest => rest;

    /// <summary>Fails unless the count of words is between the bounds.</summary>
    public void Expect(int min, int max, string usage)
    {
        if (words.Length < min || words.Length > max) throw new FormatException($"{command} wants {usage}");
    }

    /// <summary>The word at an index.</summary>
    public string Word(int index) => words[index];

    /// <summary>True when the word at an index reads as a number.</summary>
    public bool IsNumber(int index) => float.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>The word at an index as a number within bounds.</summary>
    public float Number(int index, string what, float min = float.MinValue, float max = float.MaxValue)
    {
        string text = words[index];
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
            throw new FormatException($"{command}: {what} '{text}' is not a number");
        if (value < min || value > max)
            throw new FormatException($"{command}: {what} {text} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }
}
