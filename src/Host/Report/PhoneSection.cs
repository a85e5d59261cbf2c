using System.Text.Json;
using Shahar.Game.Cheats;

namespace Shahar.Host.Report;

/// <summary>Report fields <c>phoneOpen</c> (the phone's screen is up) and <c>cheatMessage</c> (the code's message on screen, or null).</summary>
public sealed class PhoneSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteBoolean("phoneOpen", phoneannimation.phoneIsOut);
        var message = session.Runtime.Scene.FindFirst<CodeSystem>()?.ShowText;
        if (message is { Enabled: true }) json.WriteString("cheatMessage", message.Value);
        else json.WriteNull("cheatMessage");
    }
}
