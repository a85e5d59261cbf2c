namespace Shahar.Engine.Audio;

/// <summary>An output that hears nothing; the engine still tracks what plays.</summary>
public sealed class SilentOutput : IAudioOutput
{
    /// <inheritdoc />
    public void Begin(AudioVoice voice) { }

    /// <inheritdoc />
    public void Update(AudioVoice voice) { }

    /// <inheritdoc />
    public void End(AudioVoice voice) { }
}
