namespace Shahar.Game.Cameras;

/// <summary>
/// The chase camera of a driven car: behind and above it on a spring, turning after it smoothly, looking a little ahead
/// and widening its view with speed. A drag on the look panel (or the mouse) swings it round the car; a moment after
/// the drag ends it comes back behind. It never sinks into a wall, and it is the main camera only while it is on.
/// </summary>
public class CarCamera : Behaviour
{
    public Transform? car;
    /// <summary>The axis of the car's own frame that points ahead (a helicopter's body stands on its own axes).</summary>
    public Vector3 forwardAxis = Vector3.UnitZ;
    public float distance = 6.5f;
    public float height = 2.2f;
    public float lookHeight = 1.2f;
    public float lookAhead = 0.2f;
    public float maxLookAhead = 4f;
    public float followSpeed = 8f;
    public float turnSpeed = 3f;
    public float fieldOfView = 60f;
    public float fieldOfViewAtSpeed = 12f;
    public float topSpeed = 35f;
    public float mobileSensitivity = 10f;
    public float inputSensitivity = 150f;
    public float returnDelay = 1.5f;
    public float returnSpeed = 2.5f;
    public float minDistance = 1.5f;
    /// <summary>How far (metres) the hardest crash throws the camera about; a shake dies away over <see cref="shakeSeconds"/>.</summary>
    public float shakeAmplitude = 0.35f;
    public float shakeSeconds = 0.45f;
    public FixedTouchController? TouchField;

    [NotCopied] Camera? lens;
    [NotCopied] RigidBody? body;
    [NotCopied] bool placed;
    /// <summary>The smoothed point the camera circles, kept here: the camera hangs under the car, which carries it along rigidly.</summary>
    [NotCopied] Vector3 at;
    [NotCopied] Vector3 velocity;
    [NotCopied] Vector3 lookPoint;
    [NotCopied] float yaw;
    [NotCopied] float floor;
    [NotCopied] float orbitYaw;
    [NotCopied] float orbitPitch;
    [NotCopied] float sinceDrag;
    [NotCopied] float shake;

    protected override void OnEnable()
    {
        SceneObject.Tag = TagName.MAINCAMERA;
        placed = false;
        orbitYaw = orbitPitch = 0f;
    }

    protected override void OnDisable() => SceneObject.Tag = TagName.CARCAMERA;

    protected override void OnStart()
    {
        car ??= Transform.Parent;
        lens = GetComponent<Camera>();
        body = car?.SceneObject.GetComponent<RigidBody>();
        TouchField ??= SceneObject.FindWithTag(TagName.FIXEDTOUCHPANAL)?.GetComponent<FixedTouchController>();
    }

    protected override void OnLateFrame()
    {
        if (car is null) return;
        float dt = Time.DeltaTime;
        var carAt = car.Position;
        var heading = car.TransformDirection(forwardAxis) with { Y = 0f };
        float carYaw = heading.LengthSquared() > 1e-4f ? Angles.YawDegrees(heading) : yaw;
        var motion = body?.Velocity ?? Vector3.Zero;
        motion.Y = 0f;
        // A car moved far in one go (a teleport, a respawn) gets its camera behind it at once, not a flight after it.
        if (placed && Vector3.DistanceSquared(carAt with { Y = at.Y }, at) > CameraFollow.SnapDistance * CameraFollow.SnapDistance)
        {
            placed = false;
            orbitYaw = orbitPitch = 0f;
        }
        if (!placed)
        {
            yaw = carYaw;
            floor = carAt.Y;
        }
        yaw += EulerAngles.Signed(carYaw - yaw) * Follow(turnSpeed, dt);
        // The pivot rides over bumps on a slow spring of its own, so the view stays steady.
        floor += (carAt.Y - floor) * Follow(4f, dt);
        Orbit(dt);

        // The spring follows the car's pivot, led by the car's motion so that at a steady speed it trails only a little.
        var pivot = new Vector3(carAt.X, floor + lookHeight, carAt.Z);
        var lead = pivot + motion * (1.4f / MathF.Max(followSpeed, 0.1f));
        var ahead = motion.Length() > 0.5f ? motion * MathF.Min(lookAhead, maxLookAhead / MathF.Max(motion.Length(), 1e-3f)) : Vector3.Zero;
        if (!placed)
        {
            at = lead;
            lookPoint = pivot + ahead;
            velocity = Vector3.Zero;
            placed = true;
        }
        else at = Spring(at, lead, dt);
        // The drag turns the camera round the car at once; only the car's own motion is smoothed.
        var turn = EulerAngles.ToQuaternion(new Vector3(orbitPitch, yaw + orbitYaw, 0f));
        var wanted = at + Vector3.Transform(new Vector3(0f, height - lookHeight, -distance), turn);
        lookPoint += (at + ahead - lookPoint) * Follow(followSpeed, dt);
        Transform.Position = OutOfWalls(pivot, wanted) + Jolt(dt);
        Transform.LookAt(lookPoint);
        if (lens is not null)
            lens.FieldOfView = fieldOfView + fieldOfViewAtSpeed * Math.Clamp(motion.Length() / topSpeed, 0f, 1f);
    }

    /// <summary>Jolts the camera for a crash, 0 (none) to 1 (the hardest); a harder one takes over a fading one.</summary>
    public void Shake(float strength) => shake = MathF.Max(shake, Math.Clamp(strength, 0f, 1f));

    /// <summary>How hard the camera is shaking now, 0 to 1.</summary>
    public float Shaking => shake;

    /// <summary>This frame's offset of a shake: quick uneven wobbles on each axis, fading to nothing.</summary>
    Vector3 Jolt(float dt)
    {
        if (shake <= 0f) return Vector3.Zero;
        float t = Time.SinceStart * 40f;
        var wobble = new Vector3(MathF.Sin(t * 1.3f), MathF.Sin(t * 1.7f + 1f), MathF.Sin(t * 1.1f + 2f));
        var offset = wobble * (shakeAmplitude * shake * shake);
        shake = MathF.Max(0f, shake - dt / MathF.Max(shakeSeconds, 0.01f));
        return offset;
    }

    /// <summary>Swings the camera round the car while the look panel is dragged, and back behind a while after.</summary>
    void Orbit(float dt)
    {
        // The same turn for the same drag as the on-foot camera.
        Vector2 drag;
        float s = GameManager.PlayerSensitivity * dt;
        if (GameManager.MobilePlatfrom) drag = (TouchField?.TouchDist ?? Vector2.Zero) * (mobileSensitivity * s);
        else drag = new Vector2(-Input.GetAxis(Direction.MOUSEX), -Input.GetAxis(Direction.MOUSEY)) * (2f * inputSensitivity * s);
        if (drag.LengthSquared() > 1e-6f)
        {
            orbitYaw = EulerAngles.Signed(orbitYaw + drag.X);
            orbitPitch = Math.Clamp(orbitPitch - drag.Y, -10f, 40f);
            sinceDrag = 0f;
            return;
        }
        sinceDrag += dt;
        if (sinceDrag < returnDelay) return;
        float back = Follow(returnSpeed, dt);
        orbitYaw -= orbitYaw * back;
        orbitPitch -= orbitPitch * back;
    }

    /// <summary>A critically damped spring towards the wanted place: no overshoot, no jerk at the start.</summary>
    Vector3 Spring(Vector3 from, Vector3 to, float dt)
    {
        float omega = followSpeed;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return to + (change + temp) * decay;
    }

    /// <summary>Pulls the camera in front of whatever stands between it and the car (the car itself aside).</summary>
    Vector3 OutOfWalls(Vector3 pivot, Vector3 place)
    {
        var away = place - pivot;
        float length = away.Length();
        if (length < 1e-3f || !Physics.LineTest(pivot, place, out var hit, ignore: car!.SceneObject)) return place;
        float reach = Math.Clamp(hit.Distance * 0.87f, MathF.Min(minDistance, length), length);
        return pivot + away * (reach / length);
    }

    static float Follow(float rate, float dt) => 1f - MathF.Exp(-rate * dt);
}
