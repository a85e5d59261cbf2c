using System.Text.Json;
using Shahar.Game.Ui;

namespace Shahar.Host.Report;

/// <summary>Report fields <c>subtitle</c> (the words on screen, or null) and <c>subtitleLanguage</c> (their language, or null).</summary>
public sealed class SubtitleSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        Write(json, "subtitle", Subtitle.Shown);
        Write(json, "subtitleLanguage", Subtitle.ShownLanguage);
    }

    static void Write(Utf8JsonWriter json, string name, string? value)
    {
        if (value is null) json.WriteNull(name);
        else json.WriteString(name, value);
    }
}
