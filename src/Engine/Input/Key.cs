namespace Shahar.Engine.Input;

/// <summary>Keyboard keys the game and its bindings can name.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
    /// <summary>Letter key A.</summary>
    A,
    /// <summary>Letter key B.</summary>
    B,
    /// <summary>Letter key C.</summary>
    C,
    /// <summary>Letter key D.</summary>
    D,
    /// <summary>Letter key E.</summary>
    E,
    /// <summary>Letter key F.</summary>
    F,
    /// <summary>Letter key G.</summary>
    G,
    /// <summary>Letter key H.</summary>
    H,
    /// <summary>Letter key I.</summary>
    I,
    /// <summary>Letter key J.</summary>
    J,
    /// <summary>Letter key K.</summary>
    K,
    /// <summary>Letter key L.</summary>
    L,
    /// <summary>Letter key M.</summary>
    M,
    /// <summary>Letter key N.</summary>
    N,
    /// <summary>Letter key O.</summary>
    O,
    /// <summary>Letter key P.</summary>
    P,
    /// <summary>Letter key Q.</summary>
    Q,
    /// <summary>Letter key R.</summary>
    R,
    /// <summary>Letter key S.</summary>
    S,
    /// <summary>Letter key T.</summary>
    T,
    /// <summary>Letter key U.</summary>
    U,
    /// <summary>Letter key V.</summary>
    V,
    /// <summary>Letter key W.</summary>
    W,
    /// <summary>Letter key X.</summary>
    X,
    /// <summary>Letter key Y.</summary>
    Y,
    /// <summary>Letter key Z.</summary>
    Z,
    /// <summary>Digit key Digit0.</summary>
    Digit0,
    /// <summary>Digit key Digit1.</summary>
    Digit1,
    /// <summary>Digit key Digit2.</summary>
    Digit2,
    /// <summary>Digit key Digit3.</summary>
    Digit3,
    /// <summary>Digit key Digit4.</summary>
    Digit4,
    /// <summary>Digit key Digit5.</summary>
    Digit5,
    /// <summary>Digit key Digit6.</summary>
    Digit6,
    /// <summary>Digit key Digit7.</summary>
    Digit7,
    /// <summary>Digit key Digit8.</summary>
    Digit8,
    /// <summary>Digit key Digit9.</summary>
    Digit9,
    /// <summary>Space bar.</summary>
    Space,
    /// <summary>Enter or return.</summary>
    Enter,
    /// <summary>Escape.</summary>
    Escape,
    /// <summary>Tab.</summary>
    Tab,
    /// <summary>Backspace.</summary>
    Backspace,
    /// <summary>Left shift.</summary>
    LeftShift,
    /// <summary>Left control.</summary>
    LeftControl,
    /// <summary>Arrow key Up.</summary>
    Up,
    /// <summary>Arrow key Down.</summary>
    Down,
    /// <summary>Arrow key Left.</summary>
    Left,
    /// <summary>Arrow key Right.</summary>
    Right,
    /// <summary>Function key F1.</summary>
    F1,
    /// <summary>Function key F2.</summary>
    F2,
    /// <summary>Function key F3.</summary>
    F3,
    /// <summary>Function key F4.</summary>
    F4,
    /// <summary>Function key F5.</summary>
    F5,
    /// <summary>Function key F6.</summary>
    F6,
    /// <summary>Function key F7.</summary>
    F7,
    /// <summary>Function key F8.</summary>
    F8,
    /// <summary>Function key F9.</summary>
    F9,
    /// <summary>Function key F10.</summary>
    F10,
    /// <summary>Function key F11.</summary>
    F11,
    /// <summary>Function key F12.</summary>
    F12,
    /// <summary>Left alt (added after F12 so that the older keys keep their numbers).</summary>
    LeftAlt,
}
