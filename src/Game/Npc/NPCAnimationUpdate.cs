/*
 * Each frame copies the walking flag and speed from the NPCController on the same object to its
 * animation, so the controller alone decides how the pedestrian appears to move.
 */
namespace Shahar.Game.Npc;

/// <summary>Feeds a pedestrian's walking state and speed to its animation.</summary>
public class NPCAnimationUpdate : Behaviour
{
    [NotCopied] public AnimationController? animation;
    [NotCopied] public NPCController? thisController;

    protected override void OnStart()
    {
        animation = GetComponent<AnimationController>();
        thisController = GetComponent<NPCController>();
    }

    protected override void OnFrame()
    {
        // With either component missing, nothing is passed on.
        if (animation is null || thisController is null) return;
        animation.SetBool(AnimationTags.ISMOVING, thisController.isMoving);
        animation.SetFloat(AnimationTags.RUNNINGSPEED, thisController.movingspeed);
    }
}
