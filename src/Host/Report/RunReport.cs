using System.Text.Encodings.Web;
using System.Text.Json;
using Shahar.Engine.Platform;

namespace Shahar.Host.Report;

/// <summary>The JSON report of a run: the game's state, counts, timing and errors, in named sections.</summary>
public static class RunReport
{
    /// <summary>The sections in the order their fields appear; a later subsystem fills its own section.</summary>
    public static readonly IReportSection[] Sections =
    [
        new RunSection(),
        new PlayerSection(),
        new VehicleSection(),
        new RickshawSection(),
        new ProgressSection(),
        new CrimeSection(),
        new MissionSection(),
        new GunSection(),
        new CountsSection(),
        new AimedSection(),
        new CitySection(),
        new SitesSection(),
        new HudSection(),
        new SubtitleSection(),
        new PhoneSection(),
        new TimingSection(),
        new ErrorsSection(),
    ];

    /// <summary>The report as UTF-8 JSON.</summary>
    public static byte[] ToJson(GameSession session)
    {
        using var buffer = new MemoryStream();
        // Hindi and Marathi subtitles are written as letters, not \u escapes; control characters are still escaped.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (var section in Sections) section.Write(json, session);
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Writes the report to a file, all or nothing.</summary>
    public static void Write(GameSession session, string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        AtomicFile.WriteAllBytes(full, ToJson(session));
    }
}
