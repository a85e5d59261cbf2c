namespace Shahar.Game.Player;

/// <summary>Switches the punching hand's hit volume on for the blow of a punch and off after it.</summary>
public class PlayerAttackManager : Behaviour
{
    public SceneObject? LeftHandPunch;

    protected override void OnStart() => PunchAttackDisable();

    /// <summary>The punch animation's event at the start of the blow.</summary>
    public void PunchAttackEnable() => SetHand(true);

    /// <summary>The punch animation's event at the end of the blow.</summary>
    public void PunchAttackDisable() => SetHand(false);

    void SetHand(bool on)
    {
        if (Alive(LeftHandPunch)) LeftHandPunch!.SetActive(on);
    }
}
