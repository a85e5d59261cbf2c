using System.Text.Json;
using Shahar.Content.CityScene;

namespace Shahar.Host.Report;

/// <summary>Report field <c>sites</c>: every named site object of the scene with its position [x, y, z], for scripts to teleport to.</summary>
public sealed class SitesSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("sites");
        if (session.Runtime.Scene.Find(CityScene.SitesName) is { } sites)
        {
            foreach (var child in sites.Transform.Children) ReportJson.WritePoint(json, child.SceneObject.Name, child.Position);
        }
        json.WriteEndObject();
    }
}
