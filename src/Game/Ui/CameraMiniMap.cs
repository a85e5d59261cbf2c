namespace Shahar.Game.Ui;

/// <summary>The minimap camera: hovers over the player, or the vehicle he drives; the minimap in a corner of the HUD shows the ground under it.</summary>
public class CameraMiniMap : Behaviour
{
    public static SceneObject? TargetPosition;

    public Vector3 offcet;
    public bool followRotation;
    public bool followDirection = true;

    static CameraMiniMap() => ResetStatics();

    internal static void ResetStatics() => TargetPosition = null;

    protected override void OnFrame()
    {
        if (!Alive(TargetPosition)) return;
        var target = TargetPosition!.Transform;
        if (followDirection) Transform.Position = target.Position + offcet;
        if (followRotation)
        {
            float heading = EulerAngles.Wrap(target.EulerAnglesDegrees.Y);
            Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(90f, 0f, heading));
        }
    }
}
