namespace Shahar.Game.Core;

/// <summary>Named input buttons.</summary>
public static class UserInput
{
    public const string FIRE_1 = "Fire1";
}
