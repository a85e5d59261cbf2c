/*
 * Copies the don's moving flag and speed from the L1DonNpcController on the same object into his
 * animation each frame; the animation only follows the walk.
 */
namespace Shahar.Game.Missions;

/// <summary>Feeds the don's walk to his animation.</summary>
public class L1DonAnimationUpdate : Behaviour
{
    public AnimationController? animation;
    public L1DonNpcController? thisController;

    protected override void OnStart()
    {
        animation = GetComponent<AnimationController>();
        thisController = GetComponent<L1DonNpcController>();
    }

    protected override void OnFrame()
    {
        // With either component missing, nothing is animated.
        if (animation is null || thisController is null) return;
        animation.SetBool(AnimationTags.ISMOVING, thisController.isMoving);
        animation.SetFloat(AnimationTags.RUNNINGSPEED, thisController.movingSpeed);
    }
}
