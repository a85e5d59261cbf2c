namespace Shahar.Game.Ui;

/// <summary>Keeps the player's position marker of the big map turned to face the big-map camera above.</summary>
public class CurrentLocation : Behaviour
{
    static readonly Quaternion facingUp = EulerAngles.ToQuaternion(new Vector3(-90f, 0f, 180f));

    protected override void OnFrame() => Transform.Rotation = facingUp;
}
