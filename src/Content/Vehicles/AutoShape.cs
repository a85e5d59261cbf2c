/*
 * Builds an auto-rickshaw's body by adding lofted hulls, boxes, cylinders and quads to the
 * VehicleParts it is given. Build works out half the length and width, then Tub, Shield, Canopy
 * and Cabin each add their pieces. All four measure from the same origin: z runs forward from the
 * middle, x across and y up from the ground. They meet through matching numbers and not through
 * shared state, so moving an edge in one usually means moving its neighbour in another.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// An auto-rickshaw: a painted tub over two rear wheels and the seat back, a leg shield in front with one headlamp over
/// the single front wheel, a canvas canopy on thin posts with open sides, the driver's seat and bar, and the bench.
/// </summary>
public static class AutoShape
{
    /// <summary>
    /// Height of the tub's top. The seat cushions and rear posts follow it; the shield, the
    /// handlebar and the backrest have fixed heights.
    /// </summary>
    const float Floor = 0.6f;

    public static void Build(VehicleParts parts)
    {
        var d = parts.Design;
        float half = d.Length * 0.5f, w = d.Width * 0.5f;
        Tub(parts, d, half, w);
        Shield(parts, d, half);
        Canopy(parts, d, half, w);
        Cabin(parts, d, half, w);
    }

    static void Tub(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        // The front wheel sits under the shield, so the tub is arched round the rear axle alone.
        ReadOnlySpan<float> axles = [d.RearAxle];
        // The tail, a point just inside it, the start of the narrowing and the front end; the
        // arch's own stations are merged in by Sorted.
        var stations = new List<float> { -half, -half + 0.08f, 0.1f, 0.55f };
        Arches.AddStations(d, stations, axles);
        var tub = new List<HullSection>();
        foreach (float z in Arches.Sorted(stations))
        {
            // The tub narrows towards the leg shield.
            float narrow = z > 0.1f ? (z - 0.1f) / 0.45f * 0.16f : 0f;
            // The tail section is 6 cm lower, so the top slopes down over the last few
            // centimetres.
            float top = z < -half + 0.05f ? Floor - 0.06f : Floor;
            // At z = 0.1 the tub has its full half-width w; at 0.55 narrow reaches 0.16, leaving w
            // - 0.16.
            tub.Add(new HullSection(z, Arches.UndersideAt(d, 0.26f, z, axles), top, w - narrow, w - narrow - 0.02f, 0.06f));
        }
        Hull.Loft(tub, (_, face) => face switch
        {
            HullFace.Bottom => parts.Underside,
            HullFace.Top => parts.InTrim(VehiclePaints.Rubber),
            _ => parts.Paint,
        });
        // The last value is the crown of the arch: UndersideAt gives r + (r + Gap) directly over
        // the axle, so both must change together.
        parts.ArchLiners(d.RearAxle, d.RearTrack, d.WheelRadius * 2f + Arches.Gap);
        // The seat back over the engine, full width across the tail.
        HullSection[] back = [new(-half, Floor - 0.02f, 1.0f, w, w - 0.03f, 0.08f), new(-half + 0.5f, Floor - 0.02f, 1.0f, w, w - 0.03f, 0.08f)];
        Hull.Loft(back, (_, face) => face == HullFace.Bottom ? null : parts.Paint);
        parts.LampPair(new Vector3(w - 0.12f, 0.5f, -half - 0.005f), new Vector3(0.14f, 0.12f, 0.03f), VehiclePaints.TailLamp);
        // The sign is the way the plate faces along z: -1 here, 1 on the shield.
        parts.Plate(new Vector3(0f, 0.42f, -half - 0.012f), -1f, 0.34f);
    }

    static void Shield(VehicleParts parts, VehicleDesign d, float half)
    {
        // The first section starts at 0.5, inside the tub's end at 0.55, so no gap opens. Further
        // forward the underside rises from 0.3 to 0.6 and the sides draw in.
        HullSection[] shield =
        [
            new(0.5f, 0.3f, 1.06f, 0.5f, 0.42f, 0.08f),
            new(0.92f, 0.5f, 1.12f, 0.42f, 0.36f, 0.08f),
            new(half - 0.05f, 0.6f, 1.04f, 0.3f, 0.27f, 0.06f),
        ];
        Hull.Loft(shield, (_, face) => face == HullFace.Bottom ? parts.Underside : parts.Paint);
        var lamp = new Vector3(0f, 0.9f, half - 0.04f);
        parts.Lamps.AddCylinder(lamp, lamp + new Vector3(0f, 0f, 0.07f), 0.085f, VehiclePaints.HeadLamp, 12);
        // The ring is 1.5 cm wider than the lens and stops 2 cm short of its front, so the lens
        // stands out of it.
        parts.Trim.AddCylinder(lamp - new Vector3(0f, 0f, 0.01f), lamp + new Vector3(0f, 0f, 0.05f), 0.1f, VehiclePaints.Chrome, 12);
        parts.LampPair(new Vector3(0.22f, 0.78f, half - 0.02f), new Vector3(0.07f, 0.05f, 0.05f), VehiclePaints.Indicator);
        parts.Plate(new Vector3(0f, 0.68f, half - 0.01f), 1f, 0.3f);
        // The front mudguard and fork over the single wheel.
        float r = d.WheelRadius;
        // The tyre's top is at r * 2, so the guard, 4 cm thick, clears it by 3 cm.
        parts.Box(new Vector3(0f, r * 2f + 0.05f, d.FrontAxle), new Vector3(0.18f, 0.04f, 0.46f), VehiclePaints.Rubber);
        // Each leg runs from r - 0.01, about hub height, to r * 2 + 0.11, above the mudguard.
        parts.Pair(new Vector3(0.1f, r * 1.5f + 0.05f, d.FrontAxle - 0.02f), new Vector3(0.03f, r + 0.12f, 0.04f), VehiclePaints.Rubber);
    }

    static void Canopy(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        var yellow = parts.InTrim(VehiclePaints.CanopyYellow);
        var black = parts.InTrim(VehiclePaints.Rubber);
        // The rear section hangs to 0.98, just below the seat back's top at 1.0. By the second the
        // lower edge has risen to Height - 0.22, which leaves the sides open.
        HullSection[] canopy =
        [
            new(-half - 0.02f, 0.98f, d.Height - 0.1f, w + 0.02f, w - 0.06f, 0.12f),
            new(-half + 0.62f, d.Height - 0.22f, d.Height, w + 0.03f, w - 0.03f, 0.12f),
            new(0.72f, d.Height - 0.2f, d.Height, w + 0.02f, w - 0.04f, 0.12f),
            new(0.9f, d.Height - 0.2f, d.Height - 0.06f, w - 0.05f, w - 0.1f, 0.1f),
        ];
        // Yellow over black: the canvas's lower edge and its inside are dark.
        Hull.Loft(canopy, (_, face) => face switch
        {
            HullFace.Bottom or HullFace.LowerEdge => black,
            _ => yellow,
        });
        // The posts: two at the windscreen, two at the seat back.
        parts.Pair(new Vector3(0.5f, (1.06f + d.Height - 0.2f) * 0.5f, 0.68f), new Vector3(0.035f, d.Height - 0.2f - 1.06f, 0.035f),
            VehiclePaints.Rubber);
        // Centre and length come from the two ends, Floor and the canopy's lower edge. At a Height
        // of 1.7 the post runs from 0.6 to 1.48: centre 1.04, length 0.88.
        parts.Pair(new Vector3(w - 0.03f, (Floor + d.Height - 0.22f) * 0.5f, -half + 0.6f), new Vector3(0.035f, d.Height - 0.22f - Floor, 0.035f),
            VehiclePaints.Rubber);
        // The windscreen between the leg shield and the canopy, glass seen from both sides.
        var lowLeft = new Vector3(-0.44f, 1.08f, 0.62f);
        var lowRight = new Vector3(0.44f, 1.08f, 0.62f);
        var highRight = new Vector3(0.5f, d.Height - 0.2f, 0.72f);
        var highLeft = new Vector3(-0.5f, d.Height - 0.2f, 0.72f);
        // Square to a pane that leans 0.1 forward while rising 0.58, which is the rise at a Height
        // of 1.86. Another height needs another normal.
        var facing = Vector3.Normalize(new Vector3(0f, -0.1f, 0.58f));
        parts.Trim.AddQuad(lowLeft, lowRight, highRight, highLeft, facing, VehiclePaints.Glass);
        // The corners run the other way round and the normal is flipped, for the view from inside.
        parts.Trim.AddQuad(lowLeft, highLeft, highRight, lowRight, -facing, VehiclePaints.Glass);
    }

    static void Cabin(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        // The cushion starts 1 cm ahead of the seat back, which ends at -half + 0.5.
        parts.Box(new Vector3(0f, Floor + 0.1f, -half + 0.72f), new Vector3(w * 2f - 0.16f, 0.16f, 0.42f), VehiclePaints.Seat);
        parts.Box(new Vector3(0f, 1.12f, -half + 0.53f), new Vector3(w * 2f - 0.16f, 0.36f, 0.08f), VehiclePaints.Seat);
        parts.Box(new Vector3(0f, Floor + 0.2f, 0.28f), new Vector3(0.46f, 0.12f, 0.32f), VehiclePaints.Seat);
        parts.Box(new Vector3(0f, Floor + 0.08f, 0.28f), new Vector3(0.2f, 0.16f, 0.2f), VehiclePaints.Rubber);
        parts.Box(new Vector3(0f, 1.14f, 0.56f), new Vector3(0.56f, 0.03f, 0.03f), VehiclePaints.Rubber);
        // The stem spans 1.02 to 1.14: its foot is sunk in the shield's top and its head meets the
        // bar's centre.
        parts.Box(new Vector3(0f, 1.08f, 0.6f), new Vector3(0.04f, 0.12f, 0.04f), VehiclePaints.Rubber);
    }
}
