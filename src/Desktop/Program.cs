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
    Console.Error.WriteLine(e.Message);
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
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (Exception e)
{
    Console.Error.WriteLine($"The game stopped: {e}");
    return 1;
}
