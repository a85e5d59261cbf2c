namespace Shahar.Engine.Hud;

/// <summary>A line (or lines) of text in the element's rectangle.</summary>
/// <remarks>Texts let the pointer through by default, so labels over a touch panel do not block it.</remarks>
public sealed class Text : Graphic
{
    /// <summary>An empty text that lets the pointer through.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>What is written; a line break starts a new line.</summary>
    public string Value { get; set; } = "";

    /// <summary>Letter height in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Bold letters.</summary>
    public bool Bold { get; set; }

    /// <summary>A line too wide for the rectangle is broken at its spaces into lines that fit (see <see cref="TextWrap"/>).</summary>
    public bool Wrap { get; set; }

    /// <summary>A soft dark shadow under the letters, which keeps them readable over a bright sky.</summary>
    public bool Shadow { get; set; } = true;
}
