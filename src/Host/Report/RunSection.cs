using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>Report fields <c>frame</c> (frames run), <c>time</c> (game seconds), <c>scene</c> (build index shown) and <c>seed</c>.</summary>
public sealed class RunSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var runtime = session.Runtime;
        json.WriteNumber("frame", runtime.Clock.FrameCount);
        json.WriteNumber("time", runtime.Clock.Time);
        json.WriteNumber("scene", runtime.Scene.BuildIndex);
        json.WriteNumber("seed", session.Options.Seed);
    }
}
