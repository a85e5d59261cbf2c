using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The body of a car from its profile: a lower hull with a sloping bonnet and cut-out wheel arches, a glasshouse with
/// pillars and a roof, then bumpers, grille, lamps, plates, mirrors, handles and the extras of each kind.
/// </summary>
public static class CarShape
{
    public static void Build(VehicleParts parts)
    {
        var d = parts.Design;
        var p = d.Profile ?? throw new ArgumentException($"{d.Name} has no car profile.");
        LowerBody(parts, d, p);
        if (p.SoftTop) SoftTop(parts, d, p);
        else Glasshouse(parts, d, p);
        Front(parts, d, p);
        Rear(parts, d, p);
        Sides(parts, d, p);
    }

    /// <summary>The heights of the bonnet, the window line and the boot along the car.</summary>
    static float TopAt(VehicleDesign d, CarProfile p, float z)
    {
        float front = d.Length * 0.5f, back = -front;
        ReadOnlySpan<Vector2> line =
        [
            new(back, p.Deck - 0.12f), new(back + 0.14f, p.Deck), new(p.RearGlass, p.Deck), new(p.RearGlass + 0.02f, p.Belt),
            new(p.Screen, p.Belt), new(front - 0.16f, p.Nose), new(front, p.Nose - 0.1f),
        ];
        for (int i = 1; i < line.Length; i++)
        {
            if (z > line[i].X) continue;
            float t = (z - line[i - 1].X) / MathF.Max(line[i].X - line[i - 1].X, 1e-4f);
            return line[i - 1].Y + (line[i].Y - line[i - 1].Y) * Math.Clamp(t, 0f, 1f);
        }
        return line[^1].Y;
    }

    static void LowerBody(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float half = d.Length * 0.5f;
        ReadOnlySpan<float> axles = [d.FrontAxle, d.RearAxle];
        var stations = new List<float> { -half, -half + 0.14f, half - 0.16f, half, p.Screen, p.RearGlass };
        Arches.AddStations(d, stations, axles);
        var sections = new List<HullSection>();
        foreach (float z in Arches.Sorted(stations))
        {
            // Seen from above the corners round off.
            float toEnd = MathF.Min(half - MathF.Abs(z), 0.35f) / 0.35f;
            float w = d.Width * 0.5f - 0.08f * (1f - toEnd) * (1f - toEnd);
            sections.Add(new HullSection(z, Arches.UndersideAt(d, p.Clearance, z, axles), TopAt(d, p, z), w, w - 0.03f, 0.07f));
        }
        Hull.Loft(sections, (_, face) => face == HullFace.Bottom ? parts.Underside : parts.Paint);
        float archTop = d.WheelRadius * 2f + Arches.Gap;
        parts.ArchLiners(d.FrontAxle, d.FrontTrack, archTop);
        parts.ArchLiners(d.RearAxle, d.RearTrack, archTop);
    }

    static void Glasshouse(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float w = d.Width * 0.5f - 0.05f, top = w - p.Tumblehome, belt = p.Belt - 0.02f;
        var z = new List<float> { p.Screen, p.RoofFront };
        const float Pillar = 0.06f;
        foreach (float c in p.Pillars)
        {
            z.Add(c + Pillar);
            z.Add(c - Pillar);
        }
        z.Add(p.LastWindow);
        z.Add(p.RoofBack);
        // The rear glass meets the boot lid, which sits lower than the window line.
        var sections = new List<HullSection>();
        for (int i = 0; i < z.Count; i++)
        {
            bool end = i == 0;
            sections.Add(new HullSection(z[i], belt, end ? belt : d.Height, w, end ? w : top, 0.06f));
        }
        sections.Add(new HullSection(p.RearGlass, p.Deck - 0.02f, p.Deck, w, w, 0.06f));
        int pillars = p.Pillars.Count;
        int lastWindow = 1 + pillars * 2;
        // Behind the last window the body reaches up to the roof, and the rear glass has solid quarters beside it.
        Hull.Loft(sections, (i, face) => face switch
        {
            HullFace.Top => i == 0 || i == sections.Count - 2 ? parts.Glass : parts.Paint,
            HullFace.Side => IsPillar(i, pillars) || i > lastWindow ? parts.Paint : parts.Glass,
            HullFace.Bottom or HullFace.Front or HullFace.Back => null,
            _ => parts.Paint,
        });
        if (p.RoofRails)
        {
            float railZ = (p.RoofFront + p.RoofBack) * 0.5f, length = (p.RoofFront - p.RoofBack) * 0.9f;
            parts.Pair(new Vector3(top - 0.1f, d.Height + 0.04f, railZ), new Vector3(0.04f, 0.05f, length), VehiclePaints.Rubber);
        }
    }

    // Segment 0 is the windscreen; each pillar is one segment after its window.
    static bool IsPillar(int segment, int pillars) => segment >= 2 && segment < 2 + pillars * 2 && segment % 2 == 0;

    /// <summary>An open car's canvas top: a hood over the back, a framed windscreen, the seats showing through.</summary>
    static void SoftTop(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float w = d.Width * 0.5f - 0.04f;
        var frame = VehiclePaints.Rubber;
        // The windscreen frame: two posts, a top bar, the glass.
        parts.Pair(new Vector3(w - 0.04f, (p.Belt + p.Belt + 0.5f) * 0.5f, p.Screen), new Vector3(0.05f, 0.5f, 0.05f), frame);
        parts.Box(new Vector3(0f, p.Belt + 0.5f, p.Screen), new Vector3(w * 2f, 0.05f, 0.06f), frame);
        parts.Box(new Vector3(0f, p.Belt + 0.25f, p.Screen), new Vector3(w * 2f - 0.1f, 0.44f, 0.02f), VehiclePaints.Glass);
        var canvas = parts.InTrim(VehiclePaints.Canvas);
        var open = parts.InTrim(VehiclePaints.Hollow);
        HullSection[] hood =
        [
            new(p.RoofFront, p.Belt - 0.02f, d.Height, w, w - 0.05f, 0.1f),
            new(p.RoofBack, p.Belt - 0.02f, d.Height, w, w - 0.05f, 0.1f),
            new(-d.Length * 0.5f + 0.12f, p.Deck - 0.02f, d.Height - 0.05f, w, w - 0.05f, 0.1f),
        ];
        // Open sides at the front seats: dark, with the canvas hood above.
        Hull.Loft(hood, (i, face) => face switch
        {
            HullFace.Side => i == 0 ? open : canvas,
            HullFace.Bottom => null,
            HullFace.Front => open,
            _ => canvas,
        });
        parts.Pair(new Vector3(w * 0.5f, p.Belt + 0.1f, (p.Screen + p.RoofFront) * 0.5f - 0.25f), new Vector3(w * 0.8f, 0.2f, 0.5f),
            VehiclePaints.Seat);
    }

    static void Front(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float front = d.Length * 0.5f, w = d.Width * 0.5f;
        float bumper = p.Clearance + 0.16f;
        parts.Box(new Vector3(0f, bumper, front - 0.06f), new Vector3(d.Width - 0.06f, 0.2f, 0.2f), VehiclePaints.Rubber);
        float grilleTop = p.Nose - 0.14f, grilleBottom = bumper + 0.12f;
        float grilleHeight = MathF.Max(grilleTop - grilleBottom, 0.08f);
        parts.Box(new Vector3(0f, grilleBottom + grilleHeight * 0.5f, front - 0.02f), new Vector3(d.Width * 0.42f, grilleHeight, 0.06f),
            VehiclePaints.Hollow);
        if (p.ChromeGrille)
            parts.Box(new Vector3(0f, grilleBottom + grilleHeight * 0.5f, front + 0.012f), new Vector3(d.Width * 0.44f, 0.035f, 0.02f),
                VehiclePaints.Rim);
        float lampY = p.Nose - 0.17f;
        parts.LampPair(new Vector3(w - 0.26f, lampY, front - 0.08f), new Vector3(0.34f, 0.13f, 0.2f), VehiclePaints.HeadLamp);
        parts.LampPair(new Vector3(w - 0.1f, lampY - 0.02f, front - 0.13f), new Vector3(0.08f, 0.08f, 0.2f), VehiclePaints.Indicator);
        parts.Plate(new Vector3(0f, bumper, front + 0.045f), 1f);
    }

    static void Rear(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float back = -d.Length * 0.5f, w = d.Width * 0.5f;
        float bumper = p.Clearance + 0.16f;
        parts.Box(new Vector3(0f, bumper, back + 0.06f), new Vector3(d.Width - 0.06f, 0.2f, 0.2f), VehiclePaints.Rubber);
        float lampY = p.Deck - 0.2f;
        parts.LampPair(new Vector3(w - 0.16f, lampY, back + 0.1f), new Vector3(0.22f, 0.2f, 0.22f), VehiclePaints.TailLamp);
        parts.LampPair(new Vector3(w - 0.16f, lampY - 0.14f, back + 0.1f), new Vector3(0.2f, 0.06f, 0.22f), VehiclePaints.Indicator);
        parts.Plate(new Vector3(0f, (bumper + lampY) * 0.5f + 0.03f, back - 0.005f), -1f);
        if (!p.SpareWheel) return;
        // The spare: a tyre with its rim, standing on the tail.
        var at = new Vector3(0f, p.Deck + 0.08f, back - 0.12f);
        parts.Trim.AddCylinder(at, at + new Vector3(0f, 0f, -0.2f), d.WheelRadius, VehiclePaints.Tyre, 14);
        parts.Trim.AddCylinder(at + new Vector3(0f, 0f, -0.19f), at + new Vector3(0f, 0f, -0.215f), d.WheelRadius * 0.55f, VehiclePaints.Canvas, 14);
    }

    static void Sides(VehicleParts parts, VehicleDesign d, CarProfile p)
    {
        float w = d.Width * 0.5f;
        // Mirrors at the foot of the windscreen pillars.
        parts.PaintedPair(new Vector3(w + 0.07f, p.Belt + 0.08f, p.Screen - 0.12f), new Vector3(0.13f, 0.11f, 0.08f));
        parts.Pair(new Vector3(w + 0.07f, p.Belt + 0.08f, p.Screen - 0.166f), new Vector3(0.1f, 0.08f, 0.01f), VehiclePaints.Glass);
        // Door seams and handles: the front door from the windscreen to the first pillar, the rear door behind it.
        float doorBottom = p.Clearance + 0.06f, doorTop = p.Belt - 0.02f;
        var seam = new Vector3(0.012f, doorTop - doorBottom, 0.018f);
        float seamY = (doorTop + doorBottom) * 0.5f;
        float frontDoor = p.Screen - 0.05f;
        parts.Pair(new Vector3(w - 0.006f, seamY, frontDoor), seam, VehiclePaints.Rubber);
        var doors = new List<float> { frontDoor };
        foreach (float c in p.Pillars) doors.Add(c);
        if (p.Pillars.Count > 0) doors.Add(MathF.Max(p.LastWindow, d.RearAxle + d.WheelRadius + Arches.Gap + 0.05f));
        for (int i = 1; i < doors.Count; i++)
        {
            parts.Pair(new Vector3(w - 0.006f, seamY, doors[i]), seam, VehiclePaints.Rubber);
            parts.Pair(new Vector3(w + 0.01f, p.Belt - 0.12f, doors[i] + 0.18f), new Vector3(0.03f, 0.04f, 0.14f), VehiclePaints.Chrome);
        }
        if (p.Cladding)
            parts.Pair(new Vector3(w + 0.005f, p.Clearance + 0.07f, (d.FrontAxle + d.RearAxle) * 0.5f),
                new Vector3(0.02f, 0.14f, d.FrontAxle - d.RearAxle - (d.WheelRadius + Arches.Gap) * 2f), VehiclePaints.Rubber);
    }
}
