namespace Shahar.Content.Voices;

/// <summary>One row of the lines table: a clip's file name, what kind of line it is, its language, who says it and its words.</summary>
/// <param name="Clip">The file name without ".wav".</param>
/// <param name="Kind">"bump", "death", "scream", "don" or "film".</param>
/// <param name="Language">"English", "Hindi" or "Marathi" for a spoken line; "-" for a wordless cry.</param>
/// <param name="Voice">The synthesiser's voice, a language and a variant ("hi+f3"): the variant names the speaker in every language, "m" a man's, "f" a woman's.</param>
/// <param name="Words">What is said, as the subtitle writes it.</param>
public sealed record VoiceLine(string Clip, string Kind, string Language, string Voice, string Words)
{
    /// <summary>The speaker, the same in every language: the voice's variant ("f3").</summary>
    public string Speaker => Voice[(Voice.IndexOf('+') + 1)..];

    /// <summary>A woman's voice.</summary>
    public bool Feminine => Speaker.StartsWith('f');

    /// <summary>Kind of a line said when the player bumps into someone.</summary>
    public const string Bump = "bump";

    /// <summary>Kind of a cry at death.</summary>
    public const string Death = "death";

    /// <summary>Kind of a scream when fleeing.</summary>
    public const string Scream = "scream";

    /// <summary>Kind of a cry of the story's gangsters at death, their own.</summary>
    public const string Don = "don";

    /// <summary>Kind of a line of the intro film's narration, in the order the film says them.</summary>
    public const string Film = "film";

    /// <summary>The rows of a table: tab-separated clip, kind, language, voice, speed, pitch, words; "#" starts a comment.</summary>
    public static VoiceLine[] Parse(string table)
    {
        var rows = new List<VoiceLine>();
        foreach (string raw in table.Split('\n'))
        {
            string row = raw.TrimEnd('\r');
            if (row.Length == 0 || row[0] == '#') continue;
            string[] cells = row.Split('\t');
            if (cells.Length != 7) throw new InvalidDataException($"voice line \"{row}\": {cells.Length} cells, not 7");
            rows.Add(new VoiceLine(cells[0], cells[1], cells[2], cells[3], cells[6]));
        }
        return [.. rows];
    }
}
