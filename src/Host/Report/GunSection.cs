using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>Report field <c>gun</c> {current, magazine, reserve}: null until the weapons subsystem exists.</summary>
public sealed class GunSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session) => json.WriteNull("gun");
}
