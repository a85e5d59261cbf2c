namespace Shahar.Game.Vehicles;

/// <summary>Where the helicopter's controls come from.</summary>
public enum CT
{
    Keyboard = 0,
    JoyStick = 1,
    KeyBoardAndMouse = 2,
}
