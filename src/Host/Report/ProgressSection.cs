/*
 * Writes its fields straight into the enclosing report object, with no object of its own around
 * them, so a name used here must not be used by another section at that level.
 */
using System.Text.Json;
using Shahar.Game.Core;

namespace Shahar.Host.Report;

/// <summary>Report fields of the saved progress: <c>money</c>, <c>currentLevel</c>, <c>firstTimePlay</c>, <c>unlockGun</c>, <c>lockGun</c>.</summary>
public sealed class ProgressSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteNumber("money", GameManager.PlayerMoney);
        json.WriteString("currentLevel", GameManager.currentLevel);
        json.WriteBoolean("firstTimePlay", GameManager.FirstTimePlay);
        WriteNames(json, "unlockGun", GameManager.UnlockGun);
        WriteNames(json, "lockGun", GameManager.LockGun);
    }

    /// <summary>
    /// Keeps the list's order and any duplicates; an empty list gives [], so the field is present
    /// either way.
    /// </summary>
    static void WriteNames(Utf8JsonWriter json, string name, List<string> names)
    {
        json.WriteStartArray(name);
        foreach (var n in names) json.WriteStringValue(n);
        json.WriteEndArray();
    }
}
