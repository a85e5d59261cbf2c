namespace Shahar.Game.World;

/// <summary>A gravity switch for the first rigid body on its object or below it.</summary>
public class GravityFalls : Behaviour
{
    /// <summary>Turns gravity off (the body floats).</summary>
    public void useGravity() => SetGravity(false);

    /// <summary>Turns gravity on again.</summary>
    public void noGravity() => SetGravity(true);

    void SetGravity(bool on)
    {
        var body = GetComponentInChildren<RigidBody>(includeInactive: true);
        if (body is not null) body.UseGravity = on;
    }
}
