using System.Globalization;

namespace Shahar.Host;

/// <summary>What the command line asked for.</summary>
public sealed class ProgramOptions
{
    /// <summary>The fixed frame time when none is given.</summary>
    public const float DefaultFrameTime = 1f / 60f;

    /// <summary>The seed when none is given.</summary>
    public const int DefaultSeed = 1;

    /// <summary>No window and no GPU: step the frames and print timing figures.</summary>
    public bool Headless { get; private set; }

    /// <summary>How many frames to run, or null to run until the window closes (or the script ends).</summary>
    public int? Frames { get; private set; }

    /// <summary>The fixed frame time asked for, or null.</summary>
    public float? FrameTime { get; private set; }

    /// <summary>The scene asked for, or null for the default of the mode.</summary>
    public int? Scene { get; private set; }

    /// <summary>The seed of the city and of the game's random numbers.</summary>
    public int Seed { get; private set; } = DefaultSeed;

    /// <summary>The script file to play, or null.</summary>
    public string? ScriptPath { get; private set; }

    /// <summary>Where to write the report at the end, or null.</summary>
    public string? ReportPath { get; private set; }

    /// <summary>Where to write a PNG after the last frame, or null.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>The quality level asked for (0 to 5), or null for the default.</summary>
    public int? Quality { get; private set; }

    /// <summary>Start on the keyboard-and-mouse paths instead of the touch ones.</summary>
    public bool Keyboard { get; private set; }

    /// <summary>Show the animation test panel over the player.</summary>
    public bool AnimationPanel { get; private set; }

    /// <summary>With a window: time each pass of every frame and print the figures at the end.</summary>
    public bool Profile { get; private set; }

    /// <summary>Print the usage and stop.</summary>
    public bool Help { get; private set; }

    /// <summary>The scene to start with: the city headless (the menu has nothing to simulate), the menu with a window.</summary>
    public int StartScene => Scene ?? (Headless ? 1 : 0);

    /// <summary>Scripted and counted runs step a fixed frame time so that they replay; interactive play uses real time.</summary>
    public bool FixedFrameTime => Headless || FrameTime is not null || Frames is not null || ScriptPath is not null;

    /// <summary>Reads the command line; throws <see cref="UsageException"/> on a bad one.</summary>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int equals = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                name = arg[..equals];
                inline = arg[(equals + 1)..];
            }
            string Value()
            {
                if (inline is not null) return inline;
                if (i + 1 >= args.Count) throw new UsageException($"{name} needs a value.");
                return args[++i];
            }
            void NoValue()
            {
                if (inline is not null) throw new UsageException($"{name} takes no value.");
            }
            switch (name)
            {
                case "--headless": NoValue(); options.Headless = true; break;
                case "--keyboard": NoValue(); options.Keyboard = true; break;
                case "--animation-panel": NoValue(); options.AnimationPanel = true; break;
                case "--profile": NoValue(); options.Profile = true; break;
                case "--help" or "-h": NoValue(); options.Help = true; break;
                case "--frames": options.Frames = Whole(name, Value(), 0, int.MaxValue); break;
                case "--dt": options.FrameTime = Seconds(name, Value()); break;
                case "--scene": options.Scene = Whole(name, Value(), 0, int.MaxValue); break;
                case "--seed": options.Seed = Whole(name, Value(), int.MinValue, int.MaxValue); break;
                case "--quality": options.Quality = Whole(name, Value(), 0, 5); break;
                case "--script": options.ScriptPath = FilePath(name, Value()); break;
                case "--report": options.ReportPath = FilePath(name, Value()); break;
                case "--screenshot": options.ScreenshotPath = FilePath(name, Value()); break;
                default: throw new UsageException($"Unknown option '{arg}' (try --help).");
            }
        }
        if (options.Headless && options.ScreenshotPath is not null)
            throw new UsageException("--screenshot needs a window: it cannot be used with --headless.");
        return options;
    }

    static int Whole(string name, string text, int min, int max)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) || value < min || value > max)
        {
            string range = max == int.MaxValue ? $"a whole number of at least {min}" : $"a whole number from {min} to {max}";
            if (min == int.MinValue) range = "a whole number";
            throw new UsageException($"{name} wants {range}, not '{text}'.");
        }
        return value;
    }

    static float Seconds(string name, string text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !(value > 0f && value <= 1f))
            throw new UsageException($"{name} wants seconds above 0 and at most 1, not '{text}'.");
        return value;
    }

    static string FilePath(string name, string text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a file name.");
        return text;
    }
}
