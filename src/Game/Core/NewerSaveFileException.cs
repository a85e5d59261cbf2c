namespace Shahar.Game.Core;

/// <summary>The save file was written by a newer build, in a format this one does not know.</summary>
public sealed class NewerSaveFileException(int version)
    : FormatException($"written by a newer version of the game (format {version})")
{
    /// <summary>The file's format version.</summary>
    public int Version { get; } = version;
}
