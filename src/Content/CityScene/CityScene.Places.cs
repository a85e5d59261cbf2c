using Shahar.Content.City;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The paint shop, the gravity switch, the advertising bridge and the link opener.</summary>
    static void AddPlaces(Scene scene, CityLayout layout)
    {
    }
}
