using Shahar.Engine.Audio;

namespace Shahar.Engine.Platform;

/// <summary>Words written over a film from a start time to an end time, seconds, and the voice that says them, if any.</summary>
public readonly record struct VideoCaption(float Start, float End, string Words, AudioClip? Voice = null);
