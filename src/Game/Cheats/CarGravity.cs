namespace Shahar.Game.Cheats;

/// <summary>The flying-car switch: the vehicle the player drives floats, or falls again.</summary>
public class CarGravity : Behaviour
{
    /// <summary>Turns the driven vehicle's gravity off.</summary>
    public void Float() => SetGravity(false);

    /// <summary>Turns the driven vehicle's gravity back on.</summary>
    public void Fall() => SetGravity(true);

    /// <summary>The switch goes away: a floating car comes down.</summary>
    protected override void OnDisable() => Fall();

    static void SetGravity(bool on)
    {
        var car = SceneObject.FindWithTag(TagName.PLAYERCAR);
        if (car?.GetComponent<RigidBody>() is { } body) body.UseGravity = on;
    }
}
