namespace Shahar.Engine.Audio;

/// <summary>What kind of sound a source makes, for the volume the player gives that kind.</summary>
public enum SoundCategory
{
    /// <summary>Shots, crashes, horns, sirens, footsteps and the city's own sounds.</summary>
    Effect,

    /// <summary>Spoken lines, cries and the film's words.</summary>
    Voice,

    /// <summary>The running engines and rotors of vehicles.</summary>
    Engine,
}
