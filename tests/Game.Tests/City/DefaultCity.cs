using Shahar.Content.City;
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

/// <summary>The city of the default seed, generated once for the tests that read it, with its indices.</summary>
public sealed class DefaultCity
{
    public DefaultCity()
    {
        Layout = CityGenerator.Generate();
        Graph = new NavGraph(Layout.NavPolygons);
        Surfaces = new PlanIndex<SurfacePiece>(Layout.NavPolygons, p => p.Bounds);
    }

    public CityLayout Layout { get; }
    public NavGraph Graph { get; }
    public PlanIndex<SurfacePiece> Surfaces { get; }

    public bool OnSurface(System.Numerics.Vector3 point, Func<SurfacePiece, bool> filter) =>
        Surfaces.Near(PlanRect.Around(point.X, point.Z, 0.1f, 0.1f)).Any(p => filter(p) && p.Contains(point.X, point.Z));
}
