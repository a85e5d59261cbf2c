namespace Shahar.Engine.Audio;

/// <summary>Where voices are heard; the program supplies the sound device's, tests and headless runs a silent one.</summary>
public interface IAudioOutput
{
    /// <summary>A voice starts.</summary>
    void Begin(AudioVoice voice);

    /// <summary>A playing voice's volume, pan, pitch or pause changed (called every frame).</summary>
    void Update(AudioVoice voice);

    /// <summary>A voice ended or was stopped.</summary>
    void End(AudioVoice voice);
}
