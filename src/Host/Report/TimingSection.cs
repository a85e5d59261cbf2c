using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>timing</c>: wall milliseconds per frame (median, p95, max), the kilobytes allocated per frame
/// on average, the garbage collections during the frames, and the last scene build's milliseconds.
/// </summary>
public sealed class TimingSection : IReportSection
{
    /// <summary>The field's name; comparisons of runs leave it out.</summary>
    public const string Field = "timing";

    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var (median, p95, max) = session.FrameTimes.Summary();
        json.WriteStartObject(Field);
        json.WriteNumber("frameMsMedian", Math.Round(median, 4));
        json.WriteNumber("frameMsP95", Math.Round(p95, 4));
        json.WriteNumber("frameMsMax", Math.Round(max, 4));
        json.WriteNumber("allocatedKbPerFrame", Math.Round(session.FrameTimes.AllocatedKbPerFrame, 2));
        json.WriteNumber("collections", session.FrameTimes.Collections);
        json.WriteNumber("sceneBuildMs", Math.Round(session.Runtime.LastSceneBuildMs, 3));
        json.WriteEndObject();
    }
}
