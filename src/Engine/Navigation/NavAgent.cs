using System.Collections.ObjectModel;
using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

/// <summary>Moves its object over the navigation mesh to a destination: a person on foot, or a car when <see cref="DrivesLikeCar"/>.</summary>
/// <remarks>
/// A path is found at once when a destination is set. Each frame the agent follows it at its speed, keeps to
/// the surface of the mesh and clear of the agents near it, and stops within <see cref="StoppingDistance"/> of
/// the end. It starts each frame from where its object is, so the game may move the object too.
/// </remarks>
public sealed partial class NavAgent : Behaviour
{
    /// <summary>Farther than this from its path, an agent sent to the same point again looks for a new path.</summary>
    const float OffPathDistance = 2f;

    [ThreadStatic] static List<Vector3>? found;

    readonly List<Vector3> corners = [];
    readonly List<float> lengthAfter = [];
    readonly ReadOnlyCollection<Vector3> cornersView;

    [NotCopied] NavMesh? mesh;
    [NotCopied] NavCrowd? crowd;
    [NotCopied] int polygon = -1;
    [NotCopied] int corner;
    [NotCopied] bool hasPath;
    [NotCopied] bool arrived;
    [NotCopied] float remaining;
    [NotCopied] float speed;
    [NotCopied] float yaw;
    [NotCopied] Vector3 requested;

    /// <summary>A new agent on foot with everyday settings.</summary>
    public NavAgent() => cornersView = corners.AsReadOnly();

    /// <summary>Top speed in metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it gains speed, in metres per second squared (a car brakes twice as hard).</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>How fast it turns, in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>How near the end of its path it stops.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>How much room it takes: a person's radius, or a car's half-width.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>A car's length, bumper to bumper, which sets how far back it keeps behind another; 0 takes twice its radius.</summary>
    public float Length { get; set; }

    /// <summary>Metres from a car's middle to each of its axles, half its wheelbase; 0 takes 0.3 of its length.</summary>
    public float AxleSpread { get; set; }

    /// <summary>The kinds of ground it may use.</summary>
    public NavArea AreaMask { get; set; } = NavArea.Walkable;

    /// <summary>Holds it still (it slows down first) without dropping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When false, the agent works out its motion (<see cref="NextPosition"/>, <see cref="Velocity"/>) but leaves the object where it is.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>When false, the agent leaves the object's rotation alone.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Moves only forwards along its heading, turning no tighter than a car can, and slows for corners.</summary>
    public bool DrivesLikeCar { get; set; }

    /// <summary>Metres to the left of its path that it keeps to (a car's path runs down the middle of the road); traffic in this city keeps left.</summary>
    public float LaneOffset { get; set; }

    /// <summary>Seconds a car waits behind a thing that does not move before it goes round it.</summary>
    public float PassAfter { get; set; } = 5f;

    /// <summary>A car's tightest turning circle radius, at crawling speed.</summary>
    public float TurningRadius { get; set; } = 5f;

    /// <summary>The sideways acceleration a car allows itself in a turn, which widens its turns at speed.</summary>
    public float CorneringGrip { get; set; } = 6f;

    /// <summary>Keeps clear of other agents: people step aside, cars slow down behind what is in front.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>The mesh it moves on; null uses <see cref="NavMesh.Current"/>.</summary>
    public NavMesh? Mesh { get; set; }

    /// <summary>Its motion in the last frame, in world space.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    /// <summary>The point on the mesh it was last sent to.</summary>
    [field: NotCopied]
    public Vector3 Destination { get; private set; }

    /// <summary>Where its motion took it in the last frame (its object's position unless <see cref="UpdatePosition"/> is false).</summary>
    [field: NotCopied]
    public Vector3 NextPosition { get; private set; }

    /// <summary>True while it has a path to follow; false once it has arrived.</summary>
    public bool HasPath => hasPath;

    /// <summary>Always false: paths are found at once.</summary>
    public bool PathPending => false;

    /// <summary>Metres left along its path; 0 without one.</summary>
    public float RemainingDistance => hasPath ? remaining : 0f;

    /// <summary>The corner of the path it is heading for, or where it is without a path.</summary>
    public Vector3 SteeringTarget => hasPath ? corners[corner] : NextPosition;

    /// <summary>The corners of its path, from where it set off to the end.</summary>
    public ReadOnlyCollection<Vector3> PathCorners => cornersView;

    /// <summary>True when it stood on the mesh at its last step or request.</summary>
    public bool IsOnMesh => polygon >= 0;

    [field: NotCopied]
    internal int CrowdSlot { get; set; } = -1;

    /// <summary>
    /// Finds a path to a point and follows it; false, with nothing changed, when the point or the agent is off the
    /// mesh or no path joins them. Sent again to the same point while it still follows its path there, it keeps that path.
    /// </summary>
    public bool SetDestination(Vector3 point)
    {
        if (Owner is null || IsDestroyed || !Flat.IsFinite(point)) return false;
        var navMesh = CurrentMesh();
        // PERF: behaviours may send an agent to the same point every frame; a path it still follows needs no new search.
        if (hasPath && point == requested && FollowsItsPath()) return true;
        if (navMesh is null || !Locate(navMesh, Transform.Position, out var from) ||
            !navMesh.FindNearest(point, AreaMask, out var to)) return false;
        var path = found ??= [];
        // A car follows the middle of the road (of the portals it passes); a person keeps its radius from corners.
        float clearance = DrivesLikeCar ? float.PositiveInfinity : MathF.Max(0f, Radius) + MathF.Abs(LaneOffset);
        if (!navMesh.FindPath(from, to, AreaMask, path, clearance)) return false;
        if (path.Count == 1) path.Add(path[0]);
        TakePath(path);
        polygon = from.Polygon;
        Destination = to.Position;
        requested = point;
        hasPath = true;
        arrived = false;
        corner = 1;
        remaining = lengthAfter[0];
        return true;
    }

    /// <summary>True while the agent is within a couple of metres of the leg of its path it is on.</summary>
    bool FollowsItsPath()
    {
        var at = Transform.Position;
        return Flat.DistanceSquared(at, Flat.ClosestOnSegment(at, corners[corner - 1], corners[corner])) <= OffPathDistance * OffPathDistance;
    }

    /// <summary>Drops the path; the agent slows to a halt.</summary>
    public void ResetPath()
    {
        hasPath = false;
        arrived = false;
        corners.Clear();
        lengthAfter.Clear();
        remaining = 0f;
    }

    /// <summary>Moves the agent at once to the point on the mesh nearest a point, dropping its path; false, with nothing changed, when the point is off the mesh.</summary>
    public bool Warp(Vector3 point)
    {
        if (Owner is null || IsDestroyed) return false;
        var navMesh = CurrentMesh();
        if (navMesh is null || !navMesh.FindNearest(point, AreaMask, out var onMesh)) return false;
        ResetPath();
        polygon = onMesh.Polygon;
        Transform.Position = onMesh.Position;
        NextPosition = onMesh.Position;
        Velocity = Vector3.Zero;
        speed = 0f;
        return true;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        crowd = NavCrowd.Of(OwnerScene!);
        crowd.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        LeaveJunction();
        crowd?.Remove(this);
        crowd = null;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        var navMesh = CurrentMesh();
        if (navMesh is null || dt <= 0f) return;
        crowd?.Refresh(Time.FrameCount);
        if (!Locate(navMesh, Transform.Position, out var here))
        {
            polygon = -1;
            Velocity = Vector3.Zero;
            speed = 0f;
            NextPosition = Transform.Position;
            return;
        }
        polygon = here.Polygon;
        var next = DrivesLikeCar ? Drive(navMesh, here.Position, dt) : Walk(navMesh, here.Position, dt);
        NextPosition = next;
        if (UpdatePosition) Transform.Position = next;
    }

    /// <summary>The mesh to use; a change of mesh forgets the path and the polygon, which belonged to the old one.</summary>
    NavMesh? CurrentMesh()
    {
        var navMesh = Mesh ?? NavMesh.Current;
        if (navMesh == mesh) return navMesh;
        mesh = navMesh;
        polygon = -1;
        ResetPath();
        return navMesh;
    }

    /// <summary>Where a position is on the mesh: the known polygon when it still holds it, else the nearest one within snapping distance.</summary>
    bool Locate(NavMesh navMesh, Vector3 position, out NavPoint point)
    {
        if (polygon >= 0 && polygon < navMesh.PolygonCount)
        {
            var known = navMesh[polygon];
            if ((known.Area & AreaMask) != 0 && known.Contains(position))
            {
                point = new NavPoint(OnSurface(known, position), polygon, known.Area);
                return true;
            }
        }
        return navMesh.FindNearest(position, AreaMask, out point);
    }

    static Vector3 OnSurface(NavPolygon p, Vector3 position) => new(position.X, p.HeightAt(position.X, position.Z), position.Z);
}
