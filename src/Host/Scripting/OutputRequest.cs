namespace Shahar.Host.Scripting;

/// <summary>A file the run was asked to write (a report or a picture): where, and the script line that asked, if any.</summary>
/// <param name="Path">The full path of the file.</param>
/// <param name="Line">The script line that asked for it, or null for the command line's own.</param>
public sealed record OutputRequest(string Path, ScriptLine? Line);
