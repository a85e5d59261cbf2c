/*
 * Adds side views of vehicles, and the house and erase icons, to the icon table. AddVehicles
 * stores painters with their aspects, and Draw runs one after setting the shared placement and
 * colour. The cars go through Body, which builds a lower body, a cabin and two wheels from five
 * outline points, while the van and the bus put Wheels under a plain box.
 */
using Shahar.Content.Hud;

namespace Shahar.Desktop.Hud;

public static partial class HudIcons
{
    // Side views, half again as wide as high, so each kind reads by its outline.
    const float SideView = 1.6f;

    static void AddVehicles(Dictionary<string, (Action Paint, float Aspect)> all)
    {
        all.Add(IconName.Hatchback, (() => Body(0.62f, (0.14f, 0.46f), (0.3f, 0.26f), (0.62f, 0.26f), (0.78f, 0.46f), (0.9f, 0.5f)), SideView));
        all.Add(IconName.Sedan, (() => Body(0.62f, (0.22f, 0.46f), (0.34f, 0.28f), (0.64f, 0.28f), (0.76f, 0.46f), (0.94f, 0.52f)), SideView));
        all.Add(IconName.Suv, (() => Body(0.64f, (0.1f, 0.42f), (0.16f, 0.2f), (0.7f, 0.2f), (0.8f, 0.42f), (0.94f, 0.46f)), SideView));
        all.Add(IconName.Jeep, (() =>
        {
            Body(0.64f, (0.12f, 0.44f), (0.14f, 0.24f), (0.5f, 0.24f), (0.56f, 0.44f), (0.94f, 0.44f));
            Line(0.04f, (0.12f, 0.24f), (0.5f, 0.24f));
        }, SideView));
        all.Add(IconName.Van, (() =>
        {
            Box(0.06f, 0.2f, 0.86f, 0.5f, 0.06f);
            Wheels(0.24f, 0.76f, 0.72f);
        }, SideView));
        all.Add(IconName.Bus, (() =>
        {
            Box(0.03f, 0.14f, 0.94f, 0.56f, 0.05f);
            for (int i = 0; i < 4; i++) Box(0.08f + i * 0.2f, 0.22f, 0.14f, 0.14f, 0.02f);
            Wheels(0.2f, 0.8f, 0.74f);
        }, SideView));
        all.Add(IconName.Luxury, (() => Body(0.6f, (0.2f, 0.44f), (0.36f, 0.3f), (0.6f, 0.3f), (0.74f, 0.44f), (0.97f, 0.5f)), SideView));
        all.Add(IconName.Motorbike, (() =>
        {
            Ring(0.2f, 0.66f, 0.16f, 0.05f);
            Ring(0.8f, 0.66f, 0.16f, 0.05f);
            Polyline(0.06f, (0.2f, 0.66f), (0.42f, 0.42f), (0.66f, 0.42f), (0.8f, 0.66f));
            Polyline(0.06f, (0.66f, 0.42f), (0.72f, 0.22f), (0.8f, 0.22f));
            Box(0.34f, 0.32f, 0.26f, 0.1f, 0.04f);
        }, SideView));
        all.Add(IconName.House, (() =>
        {
            Triangle(At(0.12f, 0.46f), At(0.5f, 0.14f), At(0.88f, 0.46f));
            Frame(0.2f, 0.44f, 0.6f, 0.44f, 0.06f);
            Box(0.44f, 0.62f, 0.12f, 0.26f, 0.02f);
        }, 1f));
        all.Add(IconName.Erase, (() =>
        {
            // The last point repeats the first, since Polyline joins only neighbours and would
            // otherwise leave the outline open.
            Polyline(0.07f, (0.36f, 0.24f), (0.86f, 0.24f), (0.86f, 0.76f), (0.36f, 0.76f), (0.12f, 0.5f), (0.36f, 0.24f));
            Line(0.06f, (0.48f, 0.38f), (0.7f, 0.62f));
            Line(0.06f, (0.7f, 0.38f), (0.48f, 0.62f));
        }, 1f));
    }

    // A car from the side: the lower body to the bumpers, the cabin as a polygon over it, and two wheels.
    static void Body(float wheelY, (float X, float Y) tail, (float X, float Y) rear, (float X, float Y) front, (float X, float Y) bonnet,
        (float X, float Y) nose)
    {
        // The lower body spans from the tail's height down to the wheel line, so tail.Y must be
        // smaller than wheelY; the hatchback's runs from 0.46 to 0.62.
        Box(0.03f, tail.Y, 0.94f, wheelY - tail.Y, 0.05f);
        // The nose is placed at tail.Y + 0.02, just inside the lower body, so the polygon's last
        // triangle merges with it; for the hatchback that is 0.48.
        Polygon(tail, rear, front, bonnet, nose with { Y = tail.Y + 0.02f });
        Wheels(0.22f, 0.78f, wheelY);
    }

    static void Wheels(float back, float front, float y)
    {
        // The radius is a share of the height alone, so wheels stay round although x is stretched.
        Dot(back, y, 0.11f);
        Dot(front, y, 0.11f);
    }
}
