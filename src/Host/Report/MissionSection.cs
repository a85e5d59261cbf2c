using System.Text.Json;
using Shahar.Game.Core;
using Shahar.Game.Missions;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>mission</c>: the <c>level</c>, the <c>target</c> [x, y, z] the question marks float over (null
/// while they are hidden), the fourth mission's <c>timer</c>, the <c>kills</c> and <c>bombs</c> counted, and
/// <c>briefingOpen</c>; null without a level manager.
/// </summary>
public sealed class MissionSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var levels = session.Runtime.Scene.FindFirst<LevelManager>();
        if (levels is null)
        {
            json.WriteNull("mission");
            return;
        }
        json.WriteStartObject("mission");
        json.WriteString("level", GameManager.currentLevel);
        ReportJson.WritePoint(json, "target", levels.MarkedTarget?.Position);
        json.WriteNumber("timer", levels.L4timer);
        json.WriteNumber("kills", LevelManager.NumberOfNpcKill);
        json.WriteNumber("bombs", LevelManager.NumberOfBombCollect);
        json.WriteBoolean("briefingOpen", levels.BriefingOpen);
        json.WriteEndObject();
    }
}
