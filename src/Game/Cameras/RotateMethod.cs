namespace Shahar.Game.Cameras;

/// <summary>What turns the bike's orbit camera.</summary>
public enum RotateMethod
{
    /// <summary>The captured mouse.</summary>
    Mouse = 0,
    /// <summary>A drag on the touch screen.</summary>
    Touch = 1,
}
