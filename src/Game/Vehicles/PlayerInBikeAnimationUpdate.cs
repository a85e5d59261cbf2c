namespace Shahar.Game.Vehicles;

/// <summary>The rider's poses on the bike: leaning over for the left turn, and looking back while walking the bike backwards.</summary>
/// <remarks>
/// The keys act only on the keyboard paths; the HUD's bike buttons call the four operations. The backward pose
/// starts only at a stand (0.5 m/s or less), and then stays while the control is held, whatever the speed.
/// </remarks>
public class PlayerInBikeAnimationUpdate : Behaviour
{
    /// <summary>The rider's bool of the leaning pose.</summary>
    public const string RightSide = "RightSide";

    /// <summary>The rider's bool of the pose of walking the bike backwards.</summary>
    public const string BackSideMoving = "BackSideMoving";

    /// <summary>At or above this speed (metres per second) the rider leans; at or below it he may start back.</summary>
    const float PoseSpeed = 0.5f;

    public RigidBody? rigidbody;
    public AnimationController? animation;
    public bool moveBack;

    protected override void OnStart() => animation ??= GetComponent<AnimationController>();

    protected override void OnFrame()
    {
        if (GameManager.MobilePlatfrom) return;
        if (Input.GetKeyDown(Key.A)) playerRightSideAnimationOn();
        if (Input.GetKeyUp(Key.A)) playerRightSideAnimationOff();
        if (Input.GetKey(Key.S)) playerBackSideAnimationOn();
        if (Input.GetKeyUp(Key.S)) playerBackSideAnimationOff();
    }

    public void playerRightSideAnimationOn()
    {
        if (Speed() >= PoseSpeed) animation?.SetBool(RightSide, true);
    }

    public void playerRightSideAnimationOff() => animation?.SetBool(RightSide, false);

    public void playerBackSideAnimationOn()
    {
        if (Speed() <= PoseSpeed) moveBack = true;
        if (moveBack) animation?.SetBool(BackSideMoving, true);
    }

    public void playerBackSideAnimationOff()
    {
        animation?.SetBool(BackSideMoving, false);
        moveBack = false;
    }

    float Speed() => rigidbody is null ? 0f : rigidbody.Velocity.Length();
}
