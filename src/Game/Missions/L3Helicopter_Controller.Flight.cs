namespace Shahar.Game.Missions;

public partial class L3Helicopter_Controller
{
    /// <summary>What the helicopter circles: the tower whose roof the player shoots from.</summary>
    public Transform? tower;

    /// <summary>The circuit: metres from the tower, metres above it, seconds a lap, and the bank into the turn in degrees.</summary>
    public float radius = 45f;
    public float height = 16f;
    public float lapSeconds = 40f;
    public float bank = 12f;

    /// <summary>The helicopter's turn from upright, as its body is built.</summary>
    public Quaternion bodyAxes = Quaternion.Identity;

    [NotCopied] float angle;

    /// <summary>The speed along the circuit, metres a second: what a fall starts with.</summary>
    public Vector3 Velocity
    {
        get
        {
            float speed = MathF.Tau * radius / MathF.Max(lapSeconds, 0.1f);
            return new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)) * speed;
        }
    }

    /// <summary>Moves the helicopter on round the tower, nose along the circle, and counts a lap each time round.</summary>
    void Fly(float seconds)
    {
        if (tower is null || lapSeconds <= 0f) return;
        angle += MathF.Tau * seconds / lapSeconds;
        if (angle >= MathF.Tau)
        {
            angle -= MathF.Tau;
            CircuitDone();
            if (!SceneObject.ActiveSelf) return;
        }
        var at = tower.Position + new Vector3(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
        var heading = Velocity;
        // Yaw turns the nose (+z) onto the way ahead; the roll leans it into the turn, toward the tower.
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -bank * MathF.PI / 180f);
        Transform.SetPositionAndRotation(at, yaw * roll * bodyAxes);
    }
}
