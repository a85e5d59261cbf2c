using Shahar.Engine.Scene;

namespace Shahar.Engine.Audio;

/// <summary>The ears of the scene; the main camera carries one. The last one to go live hears.</summary>
public sealed class AudioListener : Component
{
    /// <inheritdoc />
    protected override void OnLive() => Runtime.Current?.Audio.SetListener(this);

    /// <inheritdoc />
    protected override void OnNotLive() => Runtime.Current?.Audio.ClearListener(this);
}
