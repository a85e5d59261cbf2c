using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>
/// The HUD's regular and bold fonts: DejaVu Sans or Noto Sans from the system when there is one, raylib's own
/// font otherwise. The atlas holds Latin text and the signs the game shows; a character first seen in a text is
/// added, and the atlas rebuilt, at the end of that frame.
/// </summary>
public sealed class HudFonts : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; smaller text is drawn from the mipmaps.</summary>
    public const int BaseSize = 64;

    const string FontFolder = "/usr/share/fonts";
    const int MostCodepoints = 1024;
    static readonly (string Regular, string Bold)[] families =
    [
        ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
    ];

    readonly string? regularPath;
    readonly string? boldPath;
    readonly SortedSet<int> codepoints = [];
    readonly HashSet<int> wanted = [];
    Font regular;
    Font bold;
    bool owned;

    HudFonts(string? regularPath, string? boldPath)
    {
        this.regularPath = regularPath;
        this.boldPath = boldPath;
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        foreach (int c in "₹€•…–—‘’“”★♥×÷°".EnumerateRunes().Select(r => r.Value)) codepoints.Add(c);
        Build();
    }

    /// <summary>The regular font.</summary>
    public Font Regular => regular;

    /// <summary>The bold font.</summary>
    public Font Bold => bold;

    /// <summary>True when a system font was found (else raylib's small bitmap font is used).</summary>
    public bool FromSystem => regularPath is not null;

    /// <summary>Bumped each time the atlas is rebuilt, so measurements made before are made again.</summary>
    public int Generation { get; private set; }

    /// <summary>Finds the system fonts and loads them; needs the window.</summary>
    public static HudFonts Load()
    {
        var (r, b) = Find();
        return new HudFonts(r, b);
    }

    /// <summary>Notes the characters of a text that the atlas lacks, for the next rebuild.</summary>
    public void Want(string text)
    {
        if (!FromSystem || codepoints.Count >= MostCodepoints) return;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && !codepoints.Contains(rune.Value)) wanted.Add(rune.Value);
    }

    /// <summary>Rebuilds the atlas when texts asked for new characters; called once a frame after drawing.</summary>
    public void Refresh()
    {
        if (wanted.Count == 0) return;
        foreach (int c in wanted)
            if (codepoints.Count < MostCodepoints) codepoints.Add(c);
        wanted.Clear();
        Unload();
        Build();
    }

    /// <summary>Frees the atlases; call before the window closes.</summary>
    public void Dispose() => Unload();

    void Build()
    {
        Generation++;
        if (regularPath is null)
        {
            regular = bold = Raylib.GetFontDefault();
            owned = false;
            return;
        }
        int[] points = [.. codepoints];
        regular = LoadOne(regularPath, points);
        bold = boldPath is null ? regular : LoadOne(boldPath, points);
        owned = true;
    }

    static Font LoadOne(string path, int[] points)
    {
        var font = Raylib.LoadFontEx(path, BaseSize, points, points.Length);
        // Mipmaps keep small text smooth when the big atlas is drawn small.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    void Unload()
    {
        if (!owned) return;
        if (bold.Texture.Id != regular.Texture.Id) Raylib.UnloadFont(bold);
        Raylib.UnloadFont(regular);
        owned = false;
    }

    static (string? Regular, string? Bold) Find()
    {
        if (!Directory.Exists(FontFolder)) return (null, null);
        foreach (var (regularName, boldName) in families)
        {
            string? r = FindFile(regularName);
            if (r is not null) return (r, FindFile(boldName));
        }
        return (null, null);
    }

    static string? FindFile(string name)
    {
        try
        {
            return Directory.EnumerateFiles(FontFolder, name, SearchOption.AllDirectories).FirstOrDefault();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
