namespace Shahar.Game.Ui;

/// <summary>How large the subtitles are written.</summary>
public enum SubtitleSize
{
    Small,
    Medium,
    Large,
}
