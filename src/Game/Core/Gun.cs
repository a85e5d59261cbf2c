namespace Shahar.Game.Core;

/// <summary>The guns, by number; None is bare hands.</summary>
public enum Gun
{
    None = 0,
    Ak = 1,
    m4 = 2,
    Aug = 3,
    M6 = 4,
    Sniper = 5,
}
