namespace Shahar.Game.Police;

/// <summary>Drives an officer's animation: his pace, the kick of each shot, and his fall.</summary>
public class PoliceNpcAnimationUpdate : Behaviour
{
    public AnimationController? animation;
    public PoliceNpcController? thisController;

    protected override void OnStart()
    {
        animation = GetComponent<AnimationController>();
        thisController = GetComponent<PoliceNpcController>();
    }

    protected override void OnFrame()
    {
        if (animation is not null && thisController is not null) animation.SetFloat(AnimationTags.MOVESPEED, thisController.movingspeed);
    }

    /// <summary>A shot's kick.</summary>
    public void Fire() => animation?.SetTrigger(AnimationTags.FIRE);

    /// <summary>His fall.</summary>
    public void PlayerDied() => animation?.SetTrigger(AnimationTags.PLAYERDIETH);
}
