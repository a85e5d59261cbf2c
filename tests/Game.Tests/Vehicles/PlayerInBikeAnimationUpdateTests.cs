/*
 * Checks which riding pose the animator shows for a given speed, key and platform setting. Start
 * builds the street, mounts the rider and selects the keyboard path; Ride then feeds speed and key
 * state frame by frame, and the tests read the pose flags from the rider's AnimationController.
 */
using System.Numerics;
using Shahar.Engine.Animation;
using Shahar.Engine.Input;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class PlayerInBikeAnimationUpdateTests : BikeFixture
{
    AnimationController Animator => Rider.GetComponent<AnimationController>()!;

    /// <summary>
    /// The velocity is written again before every frame, so the simulation cannot slow the bike
    /// away from the speed under test. The key keeps its last state after the call, so a release
    /// needs a second Ride with held false.
    /// </summary>
    void Ride(float speed, Key key, bool held, int frames = 2)
    {
        for (int i = 0; i < frames; i++)
        {
            BikeBody.Velocity = new Vector3(0f, 0f, speed);
            Runtime.Input.SetKey(key, held);
            Step();
        }
    }

    void Start()
    {
        BuildBikeStreet();
        Mount();
        GameManager.MobilePlatfrom = false;
    }

    [Fact]
    public void Reverse_held_from_a_stand_keeps_its_pose_as_the_bike_speeds_up_and_drops_it_on_release()
    {
        Start();
        Ride(0f, Key.S, true);
        Assert.True(Animator.GetBool(PlayerInBikeAnimationUpdate.BackSideMoving));

        Ride(3f, Key.S, true, 10);
        Assert.True(Animator.GetBool(PlayerInBikeAnimationUpdate.BackSideMoving));
        Assert.Equal("Reverse", Animator.CurrentState());

        Ride(3f, Key.S, false);
        Assert.False(Animator.GetBool(PlayerInBikeAnimationUpdate.BackSideMoving));
    }

    /// <summary>
    /// The two poses have opposite speed rules: reverse starts from a stand but not at 0.6, while
    /// the side pose does not start at 0.3 but does at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.6f, Key.S, false)]
    [InlineData(0.3f, Key.A, false)]
    [InlineData(0.6f, Key.A, true)]
    public void A_pose_starts_only_at_its_speed(float speed, Key key, bool posed)
    {
        Start();
        Ride(speed, key, true);
        string pose = key == Key.A ? PlayerInBikeAnimationUpdate.RightSide : PlayerInBikeAnimationUpdate.BackSideMoving;
        Assert.Equal(posed, Animator.GetBool(pose));

        Ride(speed, key, false);
        Assert.False(Animator.GetBool(pose));
    }

    [Fact]
    public void On_the_touch_paths_the_keys_do_nothing_and_the_buttons_pose_the_rider()
    {
        Start();
        GameManager.MobilePlatfrom = true;
        Ride(2f, Key.A, true);
        Assert.False(Animator.GetBool(PlayerInBikeAnimationUpdate.RightSide));

        var poses = Rider.GetComponent<PlayerInBikeAnimationUpdate>()!;
        // No frame is stepped between these calls and the checks, so the button methods must
        // change the animator flag at once.
        poses.playerRightSideAnimationOn();
        Assert.True(Animator.GetBool(PlayerInBikeAnimationUpdate.RightSide));
        poses.playerRightSideAnimationOff();
        Assert.False(Animator.GetBool(PlayerInBikeAnimationUpdate.RightSide));
    }
}
