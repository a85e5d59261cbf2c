using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Platform;

/// <summary>A film shot in the scene itself: camera shots along a time line, a sound track and captions.</summary>
public sealed class VideoClip(string name, float length, IReadOnlyList<VideoShot> shots)
{
    /// <summary>The clip's name.</summary>
    public string Name => name;

    /// <summary>How long it runs, seconds.</summary>
    public float Length => length;

    /// <summary>The shots in the order of their start times.</summary>
    public IReadOnlyList<VideoShot> Shots => shots;

    /// <summary>What is heard from the start, or null.</summary>
    public AudioClip? SoundTrack { get; init; }

    /// <summary>The words written over it, in time order.</summary>
    public IReadOnlyList<VideoCaption> Captions { get; init; } = [];

    /// <summary>Where the camera is and where it looks at a time of the film.</summary>
    public (Vector3 Position, Vector3 LookAt) ViewAt(float time)
    {
        if (shots.Count == 0) return (Vector3.Zero, Vector3.UnitZ);
        int i = 0;
        while (i + 1 < shots.Count && shots[i + 1].Start <= time) i++;
        var shot = shots[i];
        float end = i + 1 < shots.Count ? shots[i + 1].Start : length;
        float t = end > shot.Start ? Math.Clamp((time - shot.Start) / (end - shot.Start), 0f, 1f) : 1f;
        // Eased in and out, so a shot neither starts nor stops with a jerk.
        t = t * t * (3f - 2f * t);
        return (Vector3.Lerp(shot.From, shot.To, t), Vector3.Lerp(shot.LookFrom, shot.LookTo, t));
    }

    /// <summary>The words shown at a time of the film, or null.</summary>
    public string? CaptionAt(float time)
    {
        foreach (var caption in Captions)
            if (time >= caption.Start && time < caption.End) return caption.Words;
        return null;
    }
}
