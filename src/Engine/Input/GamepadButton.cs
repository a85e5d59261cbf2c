namespace Shahar.Engine.Input;

/// <summary>Gamepad buttons by their place on the pad, whatever the maker prints on them.</summary>
public enum GamepadButton
{
    /// <summary>The bottom face button.</summary>
    South,
    /// <summary>The right face button.</summary>
    East,
    /// <summary>The left face button.</summary>
    West,
    /// <summary>The top face button.</summary>
    North,
    /// <summary>The left shoulder button.</summary>
    LeftShoulder,
    /// <summary>The right shoulder button.</summary>
    RightShoulder,
    /// <summary>The small button left of centre.</summary>
    Back,
    /// <summary>The small button right of centre.</summary>
    Start,
    /// <summary>Pressing the left stick.</summary>
    LeftStick,
    /// <summary>Pressing the right stick.</summary>
    RightStick,
    /// <summary>Up on the pad's cross.</summary>
    DpadUp,
    /// <summary>Down on the pad's cross.</summary>
    DpadDown,
    /// <summary>Left on the pad's cross.</summary>
    DpadLeft,
    /// <summary>Right on the pad's cross.</summary>
    DpadRight,
}
