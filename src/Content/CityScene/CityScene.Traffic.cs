using Shahar.Content.City;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The traffic generators along the road loops and the parked cars.</summary>
    static void AddTraffic(Scene scene, CityLayout layout)
    {
    }
}
