using Shahar.Content;
using Shahar.Desktop.Window;
using Shahar.Host;

ProgramOptions options;
try
{
    options = ProgramOptions.Parse(args);
}
catch (UsageException e)
{
    Console.Error.WriteLine(TerminalText.Escape(e.Message));
    return 2;
}

if (options.Help)
{
    Console.WriteLine(Usage.Text);
    return 0;
}

try
{
    return options.Headless
        ? HeadlessRun.Run(options, SceneCatalog.Register, Console.Out)
        : WindowRun.Run(options, Console.Out);
}
catch (UsageException e)
{
    Console.Error.WriteLine(TerminalText.Escape(e.Message));
    return 2;
}
catch (Exception e)
{
    // The message may carry text from a file or a script; the stack trace is the program's own.
    Console.Error.WriteLine($"The game stopped: {e.GetType().Name}: {TerminalText.Escape(e.Message)}");
    Console.Error.WriteLine(e.StackTrace);
    return 1;
}
