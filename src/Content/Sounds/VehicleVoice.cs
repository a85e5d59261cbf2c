using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

/// <summary>The sounds of one kind of vehicle: its engine idling and running (both seamless loops) and its horn.</summary>
public sealed record VehicleVoice(AudioClip Idle, AudioClip Running, AudioClip Horn);
