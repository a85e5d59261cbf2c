using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.City.Plan;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Content.Places;

/// <summary>
/// The paint shop on the main road by the start: its boards, a showroom car on the footpath that takes the paint while
/// no car is in, a hoist with a crate for the gravity switch, and the forecourt zone that opens the panel.
/// </summary>
public static class PaintShopPlace
{
    /// <summary>The name of the forecourt's zone.</summary>
    public const string ZoneName = "Paint Shop Zone";

    /// <summary>The name of the crate under the hoist.</summary>
    public const string CrateName = "Hoist Crate";

    /// <summary>The name of the showroom car.</summary>
    public const string ShowroomCarName = "Showroom Car";

    /// <summary>The showroom car's paint, where the sliders start: a deep saffron.</summary>
    public static readonly Colour FirstPaint = new(0.92f, 0.45f, 0.08f);

    static readonly PaintedBoard frontBoard = new("Paint shop board",
        SignPainter.Paint(Palette.Maroon, Palette.Yellow, "PAINT SHOP"), 0.9f);

    static readonly PaintedBoard sideBoard = new("Paint shop side board",
        SignPainter.Paint(Palette.Yellow, Palette.Maroon, "PAINT", "SHOP"), 1.1f, twoSided: true);

    /// <summary>Builds the place; the panel goes on the HUD canvas.</summary>
    public static void Build(Scene scene, CityLayout layout, SceneObject canvas)
    {
        var shop = layout.Buildings.First(b => b.ShopSign == ShopNames.PaintShop).Footprint;
        var forecourt = PaintShopPlan.Forecourt(layout);
        var front = scene.CreateObject("Paint Shop");
        front.Transform.SetPositionAndRotation(shop.FrontCentre with { Y = StreetNetworkPlan.FootpathHeight }, Angles.Yaw(shop.Yaw));
        // The boards stand on the building's own: heights from the footpath.
        frontBoard.Place(front, "Board", new Vector3(0f, 3.1f, 0.26f));
        float side = MathF.Min(shop.Width * 0.5f - 0.4f, forecourt.Size.X * 0.5f);
        sideBoard.Place(front, "Side Board", new Vector3(side, 4.5f, sideBoard.Width * 0.5f + 0.2f), Angles.Yaw(90f));

        var paint = new Material("Showroom paint", FirstPaint);
        var car = PlaceKit.Drawn(front, ShowroomCarName, PlaceShapes.CarTrim, PlaceKit.Painted, new Vector3(-1.3f, 0f, 1.05f));
        PlaceKit.Drawn(car, PaintBooth.BodyName, PlaceShapes.CarBody, paint, Vector3.Zero);
        PlaceKit.Solid(car, new Vector3(0f, PlaceShapes.CarSize.Y * 0.5f, 0f), PlaceShapes.CarSize);

        var hoist = PlaceKit.Drawn(front, "Hoist", PlaceShapes.Hoist, PlaceKit.Painted, new Vector3(2.1f, 0f, 1.2f));
        var gravity = AddCrate(scene, hoist.Transform.TransformPoint(new Vector3(0f, PlaceShapes.CrateHeight, 0f)), hoist.Transform.Rotation);

        var parts = PaintShopPanel.Build(canvas);
        parts.Picker.paintJobMaterial = paint;
        parts.GravityOff.Click += gravity.useGravity;
        parts.GravityOn.Click += gravity.noGravity;
        var zone = PlaceKit.Zone(scene, ZoneName, forecourt, parts.Panel);
        var booth = zone.SceneObject.AddComponent<PaintBooth>();
        booth.zone = zone;
        booth.picker = parts.Picker;
        booth.showroomPaint = paint;
    }

    /// <summary>The crate hangs still under the hoist, its gravity off, until the switch lets it drop.</summary>
    static GravityFalls AddCrate(Scene scene, Vector3 position, Quaternion rotation)
    {
        var crate = scene.CreateObject(CrateName);
        crate.Transform.SetPositionAndRotation(position, rotation);
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.Mesh = PlaceShapes.Crate;
        renderer.Material = PlaceKit.Painted;
        crate.AddComponent<BoxCollider>().Size = new Vector3(PlaceShapes.CrateSize);
        var body = crate.AddComponent<RigidBody>();
        body.Mass = 30f;
        body.UseGravity = false;
        return crate.AddComponent<GravityFalls>();
    }
}
