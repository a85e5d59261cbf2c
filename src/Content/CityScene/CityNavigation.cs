using Shahar.Content.City.Layout;
using Shahar.Engine.Navigation;

namespace Shahar.Content.CityScene;

/// <summary>The navigation mesh of the city: every walkable and drivable piece of the layout, its kind as the agents' area.</summary>
public static class CityNavigation
{
    /// <summary>The area that agents read for a kind of surface.</summary>
    public static NavArea AreaOf(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Road => NavArea.Road,
        SurfaceKind.Crossing => NavArea.Crossing,
        SurfaceKind.Park => NavArea.Park,
        SurfaceKind.LakeSteps => NavArea.WaterEdge,
        _ => NavArea.Footpath,
    };

    /// <summary>Joins the layout's pieces into a mesh; polygon i of the mesh is piece i of the layout.</summary>
    public static NavMesh Build(CityLayout layout)
    {
        var builder = new NavMeshBuilder();
        foreach (var polygon in layout.NavPolygons)
        {
            var points = polygon.Vertices as System.Numerics.Vector3[] ?? [.. polygon.Vertices];
            builder.AddPolygon(points, AreaOf(polygon.Kind));
        }
        return builder.Build();
    }
}
