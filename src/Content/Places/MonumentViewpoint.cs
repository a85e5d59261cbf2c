using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;

namespace Shahar.Content.Places;

/// <summary>
/// The viewpoint on the monument's terrace: standing on it gives the fixed view up to the dome, stepping off gives
/// the follow camera back.
/// </summary>
public static class MonumentViewpoint
{
    /// <summary>The name of the viewpoint's zone object.</summary>
    public const string Name = "Monument Viewpoint";

    /// <summary>The name of the fixed view's camera.</summary>
    public const string ViewName = "Dome View";

    /// <summary>Where the viewpoint's zone is centred: the west end of the terrace before the plinth.</summary>
    public static Vector3 Spot(CityLayout layout)
    {
        var plinth = layout.Landmark.Monument.Plinth;
        return new Vector3(plinth.Centre.X - 20f, 0f, plinth.Plan.Bounds.MinZ - 5f);
    }

    public static void Build(Scene scene, CityLayout layout)
    {
        var spot = Spot(layout);
        var zone = scene.CreateObject(Name);
        zone.Transform.Position = spot;
        var volume = zone.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1f, 0f);
        volume.Size = new Vector3(4f, 2f, 4f);

        // The focus sits on the dome, beyond the 20 m its ray reaches, so it holds there as the view's target.
        var focus = scene.CreateObject("Dome Focus");
        focus.Transform.Position = layout.Landmark.Monument.DomeCentre;
        focus.AddComponent<FocusPoint>();

        // The views switch on as the zone's entry marker; the switcher brings up the first one when they do.
        var views = scene.CreateObject("Viewpoint Views", zone.Transform);
        var view = scene.CreateObject(ViewName, views.Transform);
        view.Transform.Position = spot + new Vector3(-2f, 1.7f, -6f);
        view.AddComponent<Camera>().FieldOfView = 55f;
        view.AddComponent<FixedView>().target = focus.Transform;
        view.SetActive(false);
        views.AddComponent<EnterExitMG>().cams = [view];
        views.SetActive(false);
        // Where one steps off towards the garden; its panel toggle hides and shows it.
        var exit = scene.CreateObject("Viewpoint Exit", zone.Transform);
        exit.Transform.Position = spot + new Vector3(0f, 0f, -3f);
        var point = zone.AddComponent<EnterexitPoint>();
        point.Enterpoint = views;
        point.exitpoint = exit;
    }
}
