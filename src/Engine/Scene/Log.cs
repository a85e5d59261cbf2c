namespace Shahar.Engine.Scene;

/// <summary>The debug log: lines that carry no behaviour, kept for tests and printed by the program when asked.</summary>
public static class Log
{
    const int Kept = 512;
    static readonly Queue<string> lines = new();
    static readonly Lock gate = new();

    /// <summary>Raised for every line written.</summary>
    public static event Action<string>? Written;

    /// <summary>True while something listens to <see cref="Written"/>; a line built only for a reader can be skipped otherwise.</summary>
    public static bool IsListening => Written is not null;

    /// <summary>Writes a debug line.</summary>
    public static void Debug(string line)
    {
        lock (gate)
        {
            if (lines.Count == Kept) lines.Dequeue();
            lines.Enqueue(line);
        }
        Written?.Invoke(line);
    }

    /// <summary>The last lines written, oldest first.</summary>
    public static IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate) return [.. lines];
        }
    }

    /// <summary>Forgets the kept lines.</summary>
    public static void Clear()
    {
        lock (gate) lines.Clear();
    }
}
