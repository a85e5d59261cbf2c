namespace Shahar.Engine.Platform;

/// <summary>Words written over a film from a start time to an end time, seconds.</summary>
public readonly record struct VideoCaption(float Start, float End, string Words);
