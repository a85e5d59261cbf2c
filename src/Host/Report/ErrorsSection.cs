/*
 * Joins the exceptions kept by the runtime and the failures kept by the script context into one
 * JSON array, passing both through the same writer so that a reader meets a single entry shape.
 */
using System.Text.Json;
using Shahar.Engine.Scene;

namespace Shahar.Host.Report;

/// <summary>Report field <c>errors</c>: every exception the frame loop caught, then every script command that failed.</summary>
public sealed class ErrorsSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        // The array is opened before either list is looked at, so a run without errors reports []
        // and not null.
        json.WriteStartArray("errors");
        foreach (var e in session.Runtime.Errors) WriteError(json, e);
        // Appended, not merged by frame: runtime errors at frames 5 and 90 and a script error at
        // 12 come out as 5, 90, 12.
        foreach (var e in session.Context.Errors) WriteError(json, e);
        json.WriteEndArray();
    }

    static void WriteError(Utf8JsonWriter json, FrameError e)
    {
        json.WriteStartObject();
        json.WriteNumber("frame", e.Frame);
        json.WriteString("behaviour", e.Behaviour);
        json.WriteString("object", e.ObjectName);
        json.WriteString("step", e.Step);
        json.WriteString("message", e.Message);
        json.WriteEndObject();
    }
}
