namespace Shahar.Game.Player;

/// <summary>Switches the hitting hand on and off with the punch animation's events, so it hurts only during a blow.</summary>
public class PlayerAttackManager : Behaviour
{
    public SceneObject? LeftHandPunch;

    protected override void OnStart() => SetHand(false);

    /// <summary>The punch animation's event as the fist goes out.</summary>
    public void PunchAttackEnable() => SetHand(true);

    /// <summary>The punch animation's event once the fist is drawn back.</summary>
    public void PunchAttackDisable() => SetHand(false);

    void SetHand(bool on)
    {
        if (Alive(LeftHandPunch)) LeftHandPunch!.SetActive(on);
    }
}
