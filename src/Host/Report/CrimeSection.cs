using System.Text.Json;
using Shahar.Game.Police;

namespace Shahar.Host.Report;

/// <summary>Report field <c>crimeLevel</c>: the crime level the stars show.</summary>
public sealed class CrimeSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session) => json.WriteNumber("crimeLevel", MathF.Round(PlayerCrimeManager.CrimeLevel, 3));
}
