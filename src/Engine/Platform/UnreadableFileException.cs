namespace Shahar.Engine.Platform;

/// <summary>A file is there but is not one the game reads: not a regular file, longer than its limit, or not UTF-8 text.</summary>
public sealed class UnreadableFileException(string message) : IOException(message);
