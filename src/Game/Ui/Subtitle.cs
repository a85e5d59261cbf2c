using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// Writes the words of a spoken line at the bottom of the HUD for as long as the line plays; a new line
/// replaces the one shown. The words of each clip are registered once by the content that made it. The player's
/// settings turn the subtitles off (a line still runs its length unseen, so turning them on mid-line shows it) and
/// choose their size.
/// </summary>
public sealed class Subtitle : Behaviour
{
    // NOTE: not reset between tests or scenes: the clips are made once a run, and so are their words.
    static readonly Dictionary<AudioClip, (string Words, string Language)> lines = [];
    static Subtitle? onScreen;

    // How large each size is written, against the plate as designed.
    static readonly float[] sizeScales = [0.8f, 1f, 1.3f];

    static Subtitle() => ResetStatics();

    /// <summary>The text the line is written into.</summary>
    public Text? line;

    /// <summary>The plate behind the text, shown only while a line is.</summary>
    public SceneObject? plate;

    string? words;
    string? language;
    float timeLeft;

    /// <summary>The words on screen now, or null.</summary>
    public static string? Shown => Written ? onScreen!.words : null;

    /// <summary>The language of the words on screen now, or null.</summary>
    public static string? ShownLanguage => Written ? onScreen!.language : null;

    static bool Written => onScreen?.words is not null && DesktopSettings.Current.Subtitles;

    /// <summary>How large the player's subtitle size writes spoken words, against their size as designed.</summary>
    public static float SizeScale => sizeScales[Math.Clamp((int)DesktopSettings.Current.SubtitleSize, 0, sizeScales.Length - 1)];

    internal static void ResetStatics() => onScreen = null;

    /// <summary>Notes the words a clip says, in its language (a <see cref="TagName"/> language name).</summary>
    public static void Register(AudioClip clip, string text, string language) => lines[clip] = (text, language);

    /// <summary>The registered words of a clip, or null.</summary>
    public static string? WordsOf(AudioClip clip) => lines.TryGetValue(clip, out var l) ? l.Words : null;

    /// <summary>Shows the clip's words for the clip's length; a clip with no registered words changes nothing.</summary>
    public static void Say(AudioClip clip)
    {
        if (onScreen is null || !lines.TryGetValue(clip, out var l)) return;
        onScreen.Show(l.Words, l.Language, clip.Length);
    }

    protected override void OnCreate()
    {
        onScreen = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        if (onScreen == this) onScreen = null;
    }

    protected override void OnFrame()
    {
        var o = DesktopSettings.Current;
        if (GetComponent<RectTransform>() is { } rect) rect.Scale = SizeScale;
        if (words is null) return;
        // Game time, as the clip's playhead: a paused game holds both.
        timeLeft -= Time.DeltaTime;
        if (timeLeft <= 0f) Hide();
        else plate?.SetActive(o.Subtitles);
    }

    void Show(string text, string lang, float seconds)
    {
        words = text;
        language = lang;
        timeLeft = seconds;
        if (line is not null) line.Value = text;
        if (plate is not null) plate.SetActive(DesktopSettings.Current.Subtitles);
    }

    void Hide()
    {
        words = null;
        language = null;
        if (line is not null) line.Value = "";
        if (plate is not null) plate.SetActive(false);
    }
}
