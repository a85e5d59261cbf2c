namespace Shahar.Game.Ui;

/// <summary>When the desktop shows the touch controls (joystick, buttons, pedals); the HUD that informs always shows.</summary>
public enum OnScreenControls
{
    /// <summary>Shown while the last input was a touch or a click on them or the view, hidden while keys, the mouse or a gamepad play.</summary>
    Auto,
    /// <summary>Always shown.</summary>
    Always,
    /// <summary>Never shown; their keys and buttons still press them.</summary>
    Never,
}
