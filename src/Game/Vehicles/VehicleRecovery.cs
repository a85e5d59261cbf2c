namespace Shahar.Game.Vehicles;

/// <summary>
/// Sets the vehicle the player drives back on its wheels where it lies, when it is on its roof or its side or has
/// been stuck with the throttle held: on the reset control (a key, the HUD button that shows while it is needed, the
/// pause menu). It goes only where its body fits: a little above the ground, there or at a few spots close by that
/// nothing solid fills and no wall stands between; when none fits it stays as it is.
/// </summary>
public class VehicleRecovery : Behaviour
{
    /// <summary>Seconds of the throttle held without getting anywhere before the vehicle counts as stuck.</summary>
    public const float StuckSeconds = 3f;

    /// <summary>The control name of the reset button, which its keys press.</summary>
    public const string ResetBinding = "resetVehicle";

    // Tilted further than this from upright (60 degrees), the wheels no longer carry it.
    const float UprightCosine = 0.5f;
    const float StillSpeed = 0.5f;
    const float MovingSpeed = 2f;
    const float GroundSearch = 4f;
    static readonly float[] lifts = [0.25f, 0.8f];
    // Where it is first, then beside, behind and ahead, in its own frame, in metres.
    static readonly Vector2[] spots = [new(0f, 0f), new(2.6f, 0f), new(-2.6f, 0f), new(0f, -4.5f), new(0f, 4.5f), new(2.6f, -4.5f), new(-2.6f, -4.5f), new(2.6f, 4.5f), new(-2.6f, 4.5f)];
    static readonly Vector3 fallbackSize = new(1.9f, 1.5f, 4.4f);
    readonly List<Collider> found = [];

    public SceneObject? resetButton;
    public Engine.Hud.Button? menuButton;
    float stuckFor;

    /// <summary>True while the vehicle's wheels are down: it leans less than 60 degrees from upright.</summary>
    public static bool IsUpright(Transform vehicle) => Vector3.Dot(vehicle.Up, Vector3.UnitY) >= UprightCosine;

    /// <summary>True while the vehicle the player drives is on its roof or its side, or stuck.</summary>
    public bool Needed => Driven() is { } vehicle && (!IsUpright(vehicle.Transform) || stuckFor >= StuckSeconds);

    protected override void OnFrame()
    {
        var vehicle = Driven();
        var body = vehicle?.GetComponent<RigidBody>();
        if (body is null) stuckFor = 0f;
        else
        {
            float speed = body.Velocity.Length();
            if (VehicleSimpleInput.v != 0 && speed < StillSpeed) stuckFor += Time.DeltaTime;
            else if (speed > MovingSpeed) stuckFor = 0f;
        }
        bool show = Needed;
        if (Alive(resetButton) && resetButton!.ActiveSelf != show) resetButton.SetActive(show);
        if (menuButton is not null) menuButton.Interactable = show;
    }

    /// <summary>The reset control: sets the vehicle back on its wheels when it needs it and a place fits it.</summary>
    public void ResetVehicle()
    {
        if (!Needed || Driven() is not { } vehicle) return;
        if (TryPlace(vehicle)) stuckFor = 0f;
    }

    /// <summary>Puts a vehicle on its wheels, facing its way, at the first nearby spot its body fits; false when none does.</summary>
    public bool TryPlace(SceneObject vehicle)
    {
        var body = vehicle.GetComponent<RigidBody>();
        if (body is null) return false;
        var transform = vehicle.Transform;
        var (center, size) = LocalBox(vehicle);
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading(transform));
        var from = body.WorldCenterOfMass;
        foreach (var spot in spots)
        {
            var ground = transform.Position + Vector3.Transform(new Vector3(spot.X, 0f, spot.Y), upright);
            if (!Physics.RayCast(ground + Vector3.UnitY * GroundSearch, -Vector3.UnitY, out var hit, 2f * GroundSearch, ignore: vehicle)) continue;
            foreach (float lift in lifts)
            {
                var position = hit.Point + Vector3.UnitY * lift;
                var middle = position + Vector3.Transform(center, upright);
                if (Physics.OverlapBox(middle, size, upright, found, ignore: vehicle) > 0) continue;
                // A spot the body fits beyond a wall is still on the other side of it.
                if (Physics.LineTest(from, middle, out _, ignore: vehicle)) continue;
                transform.SetPositionAndRotation(position, upright);
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
                body.WakeUp();
                return true;
            }
        }
        return false;
    }

    static SceneObject? Driven() =>
        PlayerController.PlayerInACar && SceneObject.FindWithTag(TagName.PLAYERCAR) is { } vehicle &&
        vehicle.GetComponent<RigidBody>() is { IsKinematic: false } ? vehicle : null;

    // Which way the vehicle faces, about the vertical; a nose pointing up or down faces the way its roof does.
    static float Heading(Transform t)
    {
        var flat = new Vector3(t.Forward.X, 0f, t.Forward.Z);
        if (flat.LengthSquared() < 0.04f) flat = new Vector3(t.Up.X, 0f, t.Up.Z) * MathF.Sign(-t.Forward.Y);
        return flat.LengthSquared() < 1e-6f ? 0f : MathF.Atan2(flat.X, flat.Z);
    }

    /// <summary>The box round a vehicle's solid boxes in its own frame, a little larger, so it is not placed touching anything.</summary>
    public static (Vector3 Center, Vector3 Size) LocalBox(SceneObject vehicle)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var box in vehicle.GetComponentsInChildren<BoxCollider>())
        {
            if (box.IsTrigger || !box.Enabled) continue;
            var half = box.Size / 2f;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = box.Center + new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var p = vehicle.Transform.InverseTransformPoint(box.Transform.TransformPoint(local));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        if (min.X > max.X) return (new Vector3(0f, fallbackSize.Y / 2f, 0f), fallbackSize);
        return ((min + max) / 2f, max - min + new Vector3(0.1f));
    }
}
