using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content;

/// <summary>The sun of a scene: a directional light on its own object.</summary>
public static class Sunlight
{
    /// <summary>Adds the object "Sun" turned to the given angles (degrees) with its light.</summary>
    public static Light Add(Scene scene, Vector3 eulerDegrees, Colour colour, float intensity)
    {
        var sun = scene.CreateObject("Sun");
        sun.Transform.EulerAnglesDegrees = eulerDegrees;
        var light = sun.AddComponent<Light>();
        light.Colour = colour;
        light.Intensity = intensity;
        return light;
    }
}
