namespace Shahar.Game.Vehicles;

/// <summary>How a motorbike's engine sound is managed.</summary>
public enum EngineAudioOptions
{
    /// <summary>One loop whose pitch follows the engine.</summary>
    Simple = 0,
}
