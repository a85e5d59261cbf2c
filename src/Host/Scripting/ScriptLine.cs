namespace Shahar.Host.Scripting;

/// <summary>A parsed script line: the frames it covers (both included) and its command.</summary>
/// <param name="Number">The line number in the file, from 1.</param>
/// <param name="FirstFrame">The first frame, counted from 0.</param>
/// <param name="LastFrame">The last frame, included.</param>
/// <param name="Name">The command's name as written.</param>
/// <param name="Command">The command.</param>
public sealed record ScriptLine(int Number, int FirstFrame, int LastFrame, string Name, IScriptCommand Command);
