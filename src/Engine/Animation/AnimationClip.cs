namespace Shahar.Engine.Animation;

/// <summary>Keyframed motion of a rig's bones, with events.</summary>
public sealed class AnimationClip
{
    /// <summary>A clip of a length in seconds.</summary>
    public AnimationClip(string name, float length, bool loop, BoneTrack[] tracks, AnimationEvent[]? events = null)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length));
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks;
        Events = [.. (events ?? []).OrderBy(e => e.Time)];
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Starts again at its end.</summary>
    public bool Loop { get; }

    /// <summary>One track per animated bone.</summary>
    public BoneTrack[] Tracks { get; }

    /// <summary>Events, by time.</summary>
    public AnimationEvent[] Events { get; }
}
