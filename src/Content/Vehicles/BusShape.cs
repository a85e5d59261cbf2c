/*
 * Builds a bus body through VehicleParts as three lofted hulls stacked on each other (lower body,
 * window band, roof), then adds boxes, lamps and plates on the outside. Build takes the
 * measurements from the design and passes half the length and half the width to the helpers, which
 * place everything from those and from the shared height constants. Neighbouring hulls overlap by
 * 0.02 m in height, so a change to WindowLine or WindowTop moves both sides of a joint together.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// A city bus: a long painted hull on six-foot wheels, a row of windows down each side between pillars, a tall
/// windscreen under the destination board, doors on the kerb side (the left), a cream band, lamps and plates.
/// </summary>
public static class BusShape
{
    /// <summary>
    /// Base height given to Arches.UndersideAt; the bumpers, front plate and doors are placed from
    /// it too.
    /// </summary>
    const float Sills = 0.34f;
    const float WindowLine = 1.28f;
    const float WindowTop = 2.42f;
    /// <summary>
    /// Any count keeps the glass and paint alternating, because each window adds two sections, but
    /// the middle door in Fittings stands at a fixed place and does not follow the pillars.
    /// </summary>
    const int Windows = 7;

    public static void Build(VehicleParts parts)
    {
        var d = parts.Design;
        float half = d.Length * 0.5f, w = d.Width * 0.5f;
        ReadOnlySpan<float> axles = [d.FrontAxle, d.RearAxle];
        var stations = new List<float> { -half, -half + 0.1f, half - 0.1f, half };
        // Hull.Loft joins neighbouring stations with flat quads, so the underside can only change
        // height where a station stands. The arch stations must be in the list before it is sorted
        // and lofted.
        Arches.AddStations(d, stations, axles);
        var lower = new List<HullSection>();
        foreach (float z in Arches.Sorted(stations))
        {
            // Only stations within 0.05 m of an end lose 0.06 m per side. With a half width of
            // 1.275 the hull narrows to 1.215 over its last 0.1 m, which rounds the corners off.
            float end = half - MathF.Abs(z) < 0.05f ? 0.06f : 0f;
            lower.Add(new HullSection(z, Arches.UndersideAt(d, Sills, z, axles), WindowLine, w - end, w - end, 0.08f));
        }
        Hull.Loft(lower, (_, face) => face == HullFace.Bottom ? parts.Underside : parts.Paint);
        parts.ArchLiners(d.FrontAxle, d.FrontTrack, d.WheelRadius * 2f + Arches.Gap);
        parts.ArchLiners(d.RearAxle, d.RearTrack, d.WheelRadius * 2f + Arches.Gap);
        WindowBand(parts, d, half, w);
        Roof(parts, d, half, w);
        Fittings(parts, d, half, w);
    }

    static void WindowBand(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        // The front window rakes back a little; pillars stand between the side windows.
        float first = half - 1.05f, last = -half + 0.5f;
        // For the 11 m bus, first is 4.45 and last is -5, so the pitch is 9.45 / 7 = 1.35 and the
        // pillars centre on 3.1, 1.75, 0.4 and so on to -5.
        float pitch = (first - last) / Windows;
        var sections = new List<HullSection>
        {
            new(half - 0.02f, WindowLine - 0.02f, WindowTop, w - 0.02f, w - 0.04f, 0.04f),
            new(half - 0.12f, WindowLine - 0.02f, WindowTop, w - 0.01f, w - 0.02f, 0.04f),
            new(first, WindowLine - 0.02f, WindowTop, w - 0.01f, w - 0.02f, 0.04f),
        };
        for (int i = 0; i < Windows; i++)
        {
            float z = first - pitch * (i + 1);
            // Two sections 0.18 m apart make a pillar. They are added front to back, so the
            // segment starting at the first is the pillar (odd index) and the one starting at the
            // second is the next window (even index).
            sections.Add(new HullSection(z + 0.09f, WindowLine - 0.02f, WindowTop, w - 0.01f, w - 0.02f, 0.04f));
            sections.Add(new HullSection(z - 0.09f, WindowLine - 0.02f, WindowTop, w - 0.01f, w - 0.02f, 0.04f));
        }
        // Stretches the last pillar to the tail, from -5.09 to -5.48 on the 11 m bus, as a painted
        // rear corner. Replacing the section instead of adding one keeps the odd and even indexes
        // in step.
        sections[^1] = sections[^1] with { Z = -half + 0.02f };
        // Segment 0 is the windscreen's corner; 1 the door pillar; then window, pillar, window, ...
        Hull.Loft(sections, (i, face) => face switch
        {
            HullFace.Front => parts.Glass,
            HullFace.Back => parts.Glass,
            HullFace.Side => i == 0 || i % 2 == 0 ? parts.Glass : parts.Paint,
            HullFace.Bottom or HullFace.Top => null,
            _ => parts.Paint,
        });
    }

    static void Roof(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        // The 0.22 bevel needs at least 0.44 m between bottom and top, or Hull cuts it down; at a
        // height of 3.1 the lowest section, at the front, has 0.62.
        HullSection[] roof =
        [
            new(half, WindowTop - 0.02f, d.Height - 0.08f, w, w - 0.2f, 0.22f),
            new(half - 0.3f, WindowTop - 0.02f, d.Height, w, w - 0.12f, 0.22f),
            new(-half + 0.2f, WindowTop - 0.02f, d.Height, w, w - 0.12f, 0.22f),
            new(-half, WindowTop - 0.02f, d.Height - 0.06f, w, w - 0.2f, 0.22f),
        ];
        Hull.Loft(roof, (_, face) => face == HullFace.Bottom ? null : parts.Paint);
    }

    static void Fittings(VehicleParts parts, VehicleDesign d, float half, float w)
    {
        // The destination board over the windscreen: dark, with glowing letters.
        parts.Box(new Vector3(0f, WindowTop + 0.22f, half + 0.005f), new Vector3(d.Width * 0.7f, 0.3f, 0.04f), VehiclePaints.Hollow);
        // The letters start where the board's front face ends, at half + 0.025, so they are not
        // buried in it.
        parts.Lamp(new Vector3(0f, WindowTop + 0.22f, half + 0.03f), new Vector3(d.Width * 0.5f, 0.12f, 0.01f), VehiclePaints.Destination);
        // Bumpers, lamps, plates and the wiper bar.
        parts.Box(new Vector3(0f, Sills + 0.18f, half + 0.02f), new Vector3(d.Width - 0.04f, 0.26f, 0.14f), VehiclePaints.Rubber);
        parts.Box(new Vector3(0f, Sills + 0.18f, -half - 0.02f), new Vector3(d.Width - 0.04f, 0.26f, 0.14f), VehiclePaints.Rubber);
        parts.LampPair(new Vector3(w - 0.3f, 0.78f, half + 0.01f), new Vector3(0.34f, 0.16f, 0.06f), VehiclePaints.HeadLamp);
        parts.LampPair(new Vector3(w - 0.08f, 0.78f, half + 0.01f), new Vector3(0.1f, 0.14f, 0.06f), VehiclePaints.Indicator);
        parts.LampPair(new Vector3(w - 0.14f, 0.95f, -half - 0.01f), new Vector3(0.18f, 0.36f, 0.06f), VehiclePaints.TailLamp);
        parts.Plate(new Vector3(0f, Sills + 0.18f, half + 0.1f), 1f);
        parts.Plate(new Vector3(0f, 0.95f, -half - 0.025f), -1f);
        parts.Box(new Vector3(0f, 1.0f, -half - 0.01f), new Vector3(d.Width * 0.45f, 0.12f, 0.03f), VehiclePaints.Hollow);
        parts.Box(new Vector3(0f, WindowLine + 0.04f, half + 0.02f), new Vector3(d.Width * 0.8f, 0.03f, 0.03f), VehiclePaints.Rubber);
        // The cream band along both sides, and the mirrors on their arms.
        parts.Pair(new Vector3(w + 0.005f, WindowLine - 0.2f, 0f), new Vector3(0.012f, 0.14f, d.Length - 0.1f), VehiclePaints.Cream);
        parts.Pair(new Vector3(w + 0.12f, WindowTop - 0.1f, half + 0.18f), new Vector3(0.05f, 0.34f, 0.1f), VehiclePaints.Rubber);
        parts.Pair(new Vector3(w + 0.08f, WindowTop + 0.06f, half + 0.1f), new Vector3(0.14f, 0.03f, 0.2f), VehiclePaints.Rubber);
        // The doors on the kerb side: front and middle, dark glass in black frames.
        foreach (float z in (ReadOnlySpan<float>)[half - 0.7f, -0.35f])
        {
            // The layers step outwards so that each covers the last: the cream band reaches 0.011
            // m beyond the flank, this frame 0.015 and the glass 0.022. Negative X is the left
            // side.
            parts.Box(new Vector3(-w - 0.008f, (Sills + WindowTop) * 0.5f, z), new Vector3(0.014f, WindowTop - Sills - 0.06f, 1.05f),
                VehiclePaints.Rubber);
            parts.Box(new Vector3(-w - 0.016f, (Sills + WindowTop) * 0.5f + 0.2f, z), new Vector3(0.012f, WindowTop - Sills - 0.6f, 0.9f),
                VehiclePaints.Glass);
        }
    }
}
