namespace Shahar.Game.Vehicles;

/// <summary>A rotor's damage: every knock against something solid adds to it, and it never heals.</summary>
public class RotorDamage : Behaviour
{
    /// <summary>At this much damage the rotor breaks off.</summary>
    public const float Broken = 100f;

    public float OnCollicionDamageMultiplier;
    public float CurrentDamage;

    /// <summary>True once the damage has reached <see cref="Broken"/>.</summary>
    public bool IsBroken => CurrentDamage >= Broken;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Log.IsListening) Log.Debug("el objeto " + SceneObject.Name + "ha colicionado con" + collision.Other.Name);
        if (collision.Collider is { IsTrigger: true }) return;
        CurrentDamage += OnCollicionDamageMultiplier;
    }
}
