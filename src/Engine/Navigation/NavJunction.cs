using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Navigation;

/// <summary>
/// A square where roads cross. Car agents give way there: the first to come up holds it, and only cars coming in
/// the same way behind it may follow until all of them are through; the others wait at its edge. A square that
/// does not ask cars to give way to each other (where a railway crosses a road) can still be closed to them.
/// </summary>
public sealed class NavJunction : Behaviour
{
    /// <summary>Two headings this close (the cosine of the angle between them) count as coming in the same way.</summary>
    const float SameWay = 0.9f;

    readonly List<NavAgent> holders = [];
    [NotCopied] NavCrowd? crowd;
    [NotCopied] Vector3 entryHeading;

    /// <summary>The square's size across (x) and along (z), in metres, lined up with the world's axes round its object.</summary>
    public Vector2 Size { get; set; } = new(10f, 10f);

    /// <summary>When false, cars from every way may be in it at once: it only stops them while it is closed.</summary>
    public bool GiveWay { get; set; } = true;

    /// <summary>No further car is let in while it is closed; those already let in drive on through.</summary>
    public bool Closed { get; set; }

    /// <summary>How many cars hold it now.</summary>
    public int HolderCount => holders.Count;

    /// <summary>True when a point lies in the square grown by a margin on every side.</summary>
    public bool Covers(Vector3 point, float margin = 0f)
    {
        var centre = Transform.Position;
        return MathF.Abs(point.X - centre.X) <= Size.X * 0.5f + margin && MathF.Abs(point.Z - centre.Z) <= Size.Y * 0.5f + margin;
    }

    /// <summary>Half the square's diagonal: no point of it is farther from its centre.</summary>
    internal float Reach => 0.5f * Size.Length();

    /// <summary>Lets a car in when the square is open and free, or held only by cars that came in the same way.</summary>
    internal bool Admit(NavAgent agent, Vector3 heading)
    {
        if (holders.Contains(agent)) return true;
        if (Closed) return false;
        // A holder switched off or gone (taken by the player, wrecked, removed) holds nothing.
        holders.RemoveAll(static h => !h.IsActiveAndEnabled);
        if (GiveWay && holders.Count > 0 && Flat.Dot(heading, entryHeading) < SameWay) return false;
        if (holders.Count == 0) entryHeading = heading;
        holders.Add(agent);
        return true;
    }

    internal void Release(NavAgent agent) => holders.Remove(agent);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        crowd = NavCrowd.Of(OwnerScene!);
        crowd.AddJunction(this);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        crowd?.RemoveJunction(this);
        crowd = null;
        holders.Clear();
    }
}
