namespace Shahar.Game.Cheats;

/// <summary>
/// Keeps a point a set way from the player, flat on his level and turned with him, whatever his size: where what the
/// phone brings appears.
/// </summary>
public class InFrontOf : Behaviour
{
    public Transform? target;

    /// <summary>Metres ahead of him, to his right, and above his feet.</summary>
    public Vector3 offset = new(0f, 0f, 6f);

    protected override void OnLateFrame() => Follow();

    /// <summary>Moves the point to where it belongs now.</summary>
    public void Follow()
    {
        if (!Alive(target)) return;
        var forward = Flat.Direction(target!.Forward);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        Transform.SetPositionAndRotation(target.Position + forward * offset.Z + right * offset.X + Vector3.UnitY * offset.Y,
            Transform.LookRotation(forward, Vector3.UnitY));
    }
}
