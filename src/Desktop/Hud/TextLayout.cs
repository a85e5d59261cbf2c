using System.Numerics;

namespace Shahar.Desktop.Hud;

/// <summary>What the renderer remembers of a text between frames, so an unchanged string is not measured again.</summary>
internal sealed class TextLayout
{
    /// <summary>The string last measured.</summary>
    public string? Source;

    /// <summary>The string as drawn: the source, broken into lines when its text wraps.</summary>
    public string Drawn = "";

    /// <summary>The lines of a drawn string of more than one, with their widths in canvas units, so each is aligned on its own; null for one line.</summary>
    public (string Line, float Width)[]? Lines;

    /// <summary>The width it was wrapped to, in canvas units; 0 when it does not wrap.</summary>
    public float WrapWidth;

    /// <summary>Its size at its font size, in canvas units.</summary>
    public Vector2 Size;

    /// <summary>The font atlas generation it was measured with.</summary>
    public int Generation;

    /// <summary>The letter height and weight it was measured at.</summary>
    public (float Size, bool Bold) MeasuredAt;

    /// <summary>Where its last line ended when last drawn, in window pixels (for the typing caret).</summary>
    public Vector2 End;

    /// <summary>Its drawn letter height in window pixels.</summary>
    public float DrawnSize;
}
