namespace Shahar.Content.City.Layout;

/// <summary>The sides of a footpath rectangle that drop to the road by a kerb.</summary>
[Flags]
public enum KerbSides
{
    None = 0,
    South = 1,
    East = 2,
    North = 4,
    West = 8,
}
