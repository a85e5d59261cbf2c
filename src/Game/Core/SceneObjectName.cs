namespace Shahar.Game.Core;

/// <summary>Names of child objects looked up by name.</summary>
public static class SceneObjectName
{
    /// <summary>The child of a vehicle that holds its own camera.</summary>
    public const string LOOKAT = "LookAt";

    /// <summary>The child of a traffic motorbike that is its own rider, shown while the traffic drives it.</summary>
    public const string TRAFFICRIDER = "Traffic Rider";
}
