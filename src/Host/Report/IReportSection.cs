using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>One part of the report: writes its own fields; a subsystem that does not exist yet writes nulls.</summary>
public interface IReportSection
{
    /// <summary>Writes the section's fields into the report object.</summary>
    void Write(Utf8JsonWriter json, GameSession session);
}
