namespace Shahar.Host.Scripting;

/// <summary>
/// A script of commands by frame: <c>F cmd args</c> or <c>F1-F2 cmd args</c> (every frame of the range),
/// frames counted from 0; <c>#</c> starts a comment and blank lines are skipped.
/// </summary>
public sealed class Script
{
    readonly ScriptLine[] lines;
    // PERF: the lines that cover the frame, kept from one frame to the next, so a frame looks only at its own lines
    // and at those that start on it, however long the script.
    readonly List<ScriptLine> covering = [];
    int nextLine;
    int lastFrame = -1;

    Script(ScriptLine[] lines) => this.lines = lines;

    /// <summary>The lines, ordered by their first frame (and by line number within a frame).</summary>
    public IReadOnlyList<ScriptLine> Lines => lines;

    /// <summary>How many frames the script covers: one past its last frame, 0 when empty.</summary>
    public int Length { get; private init; }

    /// <summary>Reads a script file; a missing file or a bad line throws <see cref="UsageException"/>.</summary>
    public static Script Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"Cannot read the script '{path}': {e.Message}");
        }
        return Parse(text, Path.GetFileName(path));
    }

    /// <summary>Reads a script's text; a bad line throws <see cref="UsageException"/> naming the line and the fault.</summary>
    public static Script Parse(string text, string source = "script")
    {
        var parsed = new List<ScriptLine>();
        string[] rows = text.Split('\n');
        for (int i = 0; i < rows.Length; i++)
        {
            string row = rows[i];
            int hash = row.IndexOf('#');
            if (hash >= 0) row = row[..hash];
            row = row.Trim();
            if (row.Length == 0) continue;
            try
            {
                parsed.Add(ParseLine(i + 1, row));
            }
            catch (FormatException e)
            {
                throw new UsageException($"{source} line {i + 1}: {e.Message}.");
            }
        }
        // A stable sort keeps the written order of lines that share a frame.
        var ordered = parsed.OrderBy(l => l.FirstFrame).ThenBy(l => l.Number).ToArray();
        int length = ordered.Length == 0 ? 0 : ordered.Max(l => l.LastFrame) + 1;
        return new Script(ordered) { Length = length };
    }

    /// <summary>Applies every line that covers the frame, in order; frames are met one after another, so each costs only its own lines.</summary>
    public void Apply(int frame, ScriptContext context)
    {
        Cover(frame);
        for (int i = 0; i < covering.Count; i++)
        {
            context.Line = covering[i];
            covering[i].Command.Apply(context);
        }
        context.Line = null;
    }

    // Lines join in the order of the sorted lines, and every line joining starts after those already there, so the
    // list keeps that order without sorting.
    void Cover(int frame)
    {
        if (frame < lastFrame)
        {
            covering.Clear();
            nextLine = 0;
        }
        lastFrame = frame;
        int kept = 0;
        for (int i = 0; i < covering.Count; i++)
            if (covering[i].LastFrame >= frame) covering[kept++] = covering[i];
        covering.RemoveRange(kept, covering.Count - kept);
        for (; nextLine < lines.Length && lines[nextLine].FirstFrame <= frame; nextLine++)
            if (lines[nextLine].LastFrame >= frame) covering.Add(lines[nextLine]);
    }

    static ScriptLine ParseLine(int number, string row)
    {
        string[] words = row.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        (int first, int last) = ParseFrames(words[0]);
        if (words.Length < 2) throw new FormatException($"a command is missing after the frame '{words[0]}'");
        string name = words[1];
        string rest = row[(row.IndexOf(name, words[0].Length, StringComparison.Ordinal) + name.Length)..].Trim();
        var arguments = new ScriptArguments(name, words[2..], rest);
        return new ScriptLine(number, first, last, name, ScriptCommands.Read(name, arguments));
    }

    static (int First, int Last) ParseFrames(string text)
    {
        int dash = text.IndexOf('-');
        if (dash < 0)
        {
            int frame = Frame(text, text);
            return (frame, frame);
        }
        int first = Frame(text[..dash], text);
        int last = Frame(text[(dash + 1)..], text);
        if (last < first) throw new FormatException($"the range '{text}' ends before it starts");
        return (first, last);
    }

    static int Frame(string part, string whole)
    {
        // The last frame stays below int.MaxValue so that the script's length fits.
        if (part.Length == 0 || !part.All(char.IsAsciiDigit) || !int.TryParse(part, out int frame) || frame == int.MaxValue)
            throw new FormatException($"'{whole}' is not a frame number or a range like 10-20");
        return frame;
    }
}
