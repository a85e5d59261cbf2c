/*
 * Turns the desktop options into an indented JSON object and back, checking each value on the way
 * in. Load reads the text and hands it to Parse, which starts from the defaults and replaces one
 * option per property through the small typed readers. Those readers signal a bad value with
 * FormatException, and Load answers that by setting the file aside, while an I/O failure leaves
 * the file where it is. Save goes the other way through ToJson. The class keeps no state between
 * calls, but ToJson and Parse must agree on property names, value kinds and the order of the name
 * lists.
 */
using System.Text.Json;
using Shahar.Engine.Platform;
using Shahar.Game.Npc;
using Shahar.Game.Ui;

namespace Shahar.Host.Settings;

/// <summary>
/// The desktop options as a small JSON file in the data folder: written with the defaults when missing; a file
/// that cannot be read is told about, kept beside as "settings.json.bad", and replaced by the defaults.
/// </summary>
public static class SettingsFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>
    /// ToJson writes this number and CheckVersion accepts no other, so raising it makes Load set
    /// aside files saved with the old one and start from the defaults.
    /// </summary>
    const int FormatVersion = 1;
    const int LongestFile = 16 * 1024;

    /// <summary>The options in a file; the defaults, with the problem told, when there is none or it cannot be read.</summary>
    public static DesktopOptions Load(string path, out string? problem)
    {
        // Stays null when the file is merely missing, so a first start reports nothing; the two
        // catch blocks set it.
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                // A failed write is swallowed in TrySave, so the caller gets the defaults whether
                // or not the file could be created.
                TrySave(path, DesktopOptions.Defaults);
                return DesktopOptions.Defaults;
            }
            return Parse(JsonObjectFile.ReadText(path, LongestFile));
        }
        catch (FormatException e)
        {
            problem = $"{path}: {e.Message}; it is kept as {Path.GetFileName(path)}.bad and the default settings are used";
            // Runs after the message is built and swallows its own I/O errors, so Load still
            // returns the defaults when the move or the write fails.
            TryReplace(path);
            return DesktopOptions.Defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An I/O failure says nothing about the contents, which may be good, so the file is
            // neither moved nor overwritten here.
            problem = $"{path}: {e.Message}; the default settings are used";
            return DesktopOptions.Defaults;
        }
    }

    /// <summary>Writes the options, all or nothing.</summary>
    public static void Save(string path, DesktopOptions options) => AtomicFile.WriteAllBytes(path, ToJson(options));

    /// <summary>The file as UTF-8 JSON.</summary>
    public static byte[] ToJson(DesktopOptions o)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the JSON into the buffer; the
        // newline added afterwards would otherwise land ahead of unflushed text.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            w.WriteNumber("masterVolume", o.MasterVolume);
            w.WriteNumber("effectsVolume", o.EffectsVolume);
            w.WriteBoolean("fullscreen", o.Fullscreen);
            w.WriteNumber("windowWidth", o.WindowWidth);
            w.WriteNumber("windowHeight", o.WindowHeight);
            w.WriteNumber("mouseSensitivity", o.MouseSensitivity);
            w.WriteBoolean("invertMouseY", o.InvertMouseY);
            w.WriteNumber("maxFrameRate", o.MaxFrameRate);
            // The enum's value is the index into the name list, and Choice turns the name back
            // into that index, so the enum and the list must keep the same order. The subtitle
            // size works the same way.
            w.WriteString("onScreenControls", DesktopOptions.TouchControlNames[(int)o.TouchControls]);
            w.WriteNumber("hudScale", o.HudScale);
            w.WriteBoolean("colourBlindPalette", o.ColourBlindSafe);
            w.WriteNumber("populationDensity", o.PopulationDensity);
            w.WriteNumber("voiceVolume", o.VoiceVolume);
            w.WriteNumber("engineVolume", o.EngineVolume);
            w.WriteNumber("drawDistance", o.DrawDistance);
            w.WriteBoolean("verticalSync", o.VerticalSync);
            w.WriteBoolean("subtitles", o.Subtitles);
            w.WriteString("subtitleSize", DesktopOptions.SubtitleSizeNames[(int)o.SubtitleSize]);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads the file's text; settings it leaves out keep their defaults; throws <see cref="FormatException"/> saying what is wrong.</summary>
    public static DesktopOptions Parse(string json) => JsonObjectFile.Parse(json, root =>
    {
        var o = DesktopOptions.Defaults;
        foreach (var p in root.EnumerateObject())
        {
            // Names match exactly, case included, and an unknown one rejects the whole file. A
            // property added to ToJson therefore needs an arm here too, or the next Load would
            // refuse a file that Save had just written.
            o = p.Name switch
            {
                "version" => CheckVersion(p, o),
                "masterVolume" => o with { MasterVolume = Number(p, 0f, 1f) },
                "effectsVolume" => o with { EffectsVolume = Number(p, 0f, 1f) },
                "fullscreen" => o with { Fullscreen = Flag(p) },
                "windowWidth" => o with { WindowWidth = Whole(p, 320, 7680) },
                "windowHeight" => o with { WindowHeight = Whole(p, 180, 4320) },
                "mouseSensitivity" => o with
                {
                    MouseSensitivity = Number(p, DesktopSettings.LeastMouseSensitivity, DesktopSettings.MostMouseSensitivity),
                },
                "invertMouseY" => o with { InvertMouseY = Flag(p) },
                "maxFrameRate" => o with { MaxFrameRate = FrameRateCap(p) },
                "onScreenControls" => o with { TouchControls = (OnScreenControls)Choice(p, DesktopOptions.TouchControlNames) },
                "hudScale" => o with { HudScale = Number(p, DesktopOptions.LeastHudScale, DesktopOptions.MostHudScale) },
                "colourBlindPalette" => o with { ColourBlindSafe = Flag(p) },
                "populationDensity" => o with { PopulationDensity = Number(p, Population.LeastDensity, Population.MostDensity) },
                "voiceVolume" => o with { VoiceVolume = Number(p, 0f, 1f) },
                "engineVolume" => o with { EngineVolume = Number(p, 0f, 1f) },
                "drawDistance" => o with { DrawDistance = Distance(p) },
                "verticalSync" => o with { VerticalSync = Flag(p) },
                "subtitles" => o with { Subtitles = Flag(p) },
                "subtitleSize" => o with { SubtitleSize = (SubtitleSize)Choice(p, DesktopOptions.SubtitleSizeNames) },
                _ => throw new FormatException($"unknown setting \"{p.Name}\""),
            };
        }
        return o;
    });

    /// <summary>
    /// Returns the options untouched so that it fits the switch as an arm. It runs when the
    /// property is present, so a file without a version is accepted.
    /// </summary>
    static DesktopOptions CheckVersion(JsonProperty p, DesktopOptions o)
    {
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int v) || v != FormatVersion)
            throw new FormatException($"version {p.Value.GetRawText()} is not {FormatVersion}");
        return o;
    }

    static float Number(JsonProperty p, float min, float max)
    {
        // The kind is tested first because TryGetSingle throws InvalidOperationException on
        // anything but a number. Both bounds are allowed: for a volume from 0 to 1, 1 passes and
        // 1.01 fails.
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetSingle(out float v) || !float.IsFinite(v) || v < min || v > max)
            throw new FormatException($"\"{p.Name}\" must be a number from {min} to {max}");
        return v;
    }

    static int Whole(JsonProperty p, int min, int max)
    {
        // TryGetInt32 returns false for a fraction or a value beyond int, so a width of 1280.5 is
        // refused, not rounded.
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int v) || v < min || v > max)
            throw new FormatException($"\"{p.Name}\" must be a whole number from {min} to {max}");
        return v;
    }

    static int FrameRateCap(JsonProperty p)
    {
        // The && binds tighter than the ||, so 0 skips the range test and is accepted even though
        // it lies outside the limits.
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int v) ||
            v != 0 && (v < DesktopOptions.LeastMaxFrameRate || v > DesktopOptions.MostMaxFrameRate))
            throw new FormatException(
                $"\"{p.Name}\" must be 0 (no cap) or a whole number from {DesktopOptions.LeastMaxFrameRate} to {DesktopOptions.MostMaxFrameRate}");
        return v;
    }

    static float Distance(JsonProperty p)
    {
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetSingle(out float v) || !float.IsFinite(v) ||
            v != 0f && (v < DesktopOptions.LeastDrawDistance || v > DesktopOptions.MostDrawDistance))
            throw new FormatException(
                $"\"{p.Name}\" must be 0 (as the graphics quality draws) or a number of metres from {DesktopOptions.LeastDrawDistance} to {DesktopOptions.MostDrawDistance}");
        return v;
    }

    /// <summary>
    /// Gives the position of the exactly matching name, which the caller casts to its enum. A value
    /// that is not a string skips the search and ends in the same error as an unknown name.
    /// </summary>
    static int Choice(JsonProperty p, IReadOnlyList<string> names)
    {
        if (p.Value.ValueKind == JsonValueKind.String)
            for (int i = 0; i < names.Count; i++)
                if (names[i] == p.Value.GetString()) return i;
        throw new FormatException($"\"{p.Name}\" must be one of \"{string.Join("\", \"", names)}\"");
    }

    /// <summary>
    /// Takes the JSON literals alone: the string "true" or the number 1 throws.
    /// </summary>
    static bool Flag(JsonProperty p) => p.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"\"{p.Name}\" must be true or false"),
    };

    // The unreadable file is kept for the player to look at, and a good one takes its place.
    static void TryReplace(string path)
    {
        try
        {
            // Overwriting lets a second bad file replace an earlier .bad copy; without it the move
            // would throw and the bad file would stay in place.
            File.Move(path, path + ".bad", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leaves before the defaults are written, since saving now would destroy the one copy
            // of a file that could not be moved.
            return;
        }
        TrySave(path, DesktopOptions.Defaults);
    }

    // A data folder that takes no files is told about once, at start; the defaults serve meanwhile.
    static void TrySave(string path, DesktopOptions options)
    {
        try
        {
            Save(path, options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
