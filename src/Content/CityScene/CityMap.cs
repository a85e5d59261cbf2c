using Shahar.Content.City.Layout;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

/// <summary>On the city's root object: the layout the scene was built from, for whatever needs to know the streets.</summary>
public sealed class CityMap : Component
{
    /// <summary>The name of the object that carries the map.</summary>
    public const string ObjectName = "City";

    /// <summary>The city's look, layout and navigation mesh.</summary>
    public CityLook? Look { get; set; }

    /// <summary>The layout, or null before the scene set it.</summary>
    public CityLayout? Layout => Look?.Layout;

    /// <summary>The navigation mesh of the city, or null before the scene set it.</summary>
    public NavMesh? NavMesh => Look?.NavMesh;
}
