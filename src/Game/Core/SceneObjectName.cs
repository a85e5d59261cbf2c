namespace Shahar.Game.Core;

/// <summary>Names of child objects looked up by name.</summary>
public static class SceneObjectName
{
    /// <summary>The child of a vehicle that holds its own camera.</summary>
    public const string LOOKAT = "LookAt";
}
