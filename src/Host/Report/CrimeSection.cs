using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>Report field <c>crimeLevel</c>: null until the police subsystem exists.</summary>
public sealed class CrimeSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session) => json.WriteNull("crimeLevel");
}
