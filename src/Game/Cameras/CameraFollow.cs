namespace Shahar.Game.Cameras;

/// <summary>The on-foot camera pivot: follows a point on the player and turns by touch drags or the mouse.</summary>
public class CameraFollow : Behaviour
{
    /// <summary>Metres the follow point may jump in one frame (a teleport) before the camera is put behind it at once instead of flying after it.</summary>
    public const float SnapDistance = 20f;

    public float CameraMoveSpeed = 120f;
    public SceneObject? CameraFollowObj;
    public float MinclampAngle = 80f;
    public float MAXclampAngle = 80f;
    public float inputSensitivity = 150f;
    public float mouseX;
    public float mouseY;
    public float finalInputX;
    public float finalInputZ;
    public float rotY;
    public float rotX;
    public FixedTouchController? TouchField;
    public float mobileSensitivity = 2f;

    protected override void OnStart()
    {
        var euler = Transform.LocalEulerAngles;
        rotY = EulerAngles.Wrap(euler.Y);
        rotX = EulerAngles.Wrap(euler.X);
        Input.CursorLocked = true;
        TouchField = SceneObject.FindWithTag(TagName.FIXEDTOUCHPANAL)?.GetComponent<FixedTouchController>();
    }

    protected override void OnFrame()
    {
        float t = Time.DeltaTime;
        float s = GameManager.PlayerSensitivity;
        if (GameManager.MobilePlatfrom)
        {
            var drag = TouchField?.TouchDist ?? Vector2.Zero;
            mouseX = drag.X;
            mouseY = drag.Y;
            finalInputX = drag.X + drag.Y * t;
            finalInputZ = drag.Y + drag.X * t;
            rotY += t * finalInputX * mobileSensitivity * s;
            rotX -= t * finalInputZ * mobileSensitivity * s;
        }
        else
        {
            mouseX = Input.GetAxis(Direction.MOUSEX);
            mouseY = Input.GetAxis(Direction.MOUSEY);
            finalInputX = 2f * mouseX;
            finalInputZ = 2f * mouseY;
            rotY -= t * finalInputX * inputSensitivity * s;
            rotX += t * finalInputZ * inputSensitivity * s;
        }
        rotX = Math.Clamp(rotX, MinclampAngle, MAXclampAngle);
        Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(rotX, rotY, 0f));
    }

    protected override void OnLateFrame()
    {
        if (!Alive(CameraFollowObj)) return;
        var target = CameraFollowObj!.Transform.Position;
        var position = Transform.Position;
        float step = CameraMoveSpeed * Time.DeltaTime;
        var toTarget = target - position;
        float distance = toTarget.Length();
        if (distance > SnapDistance)
        {
            SnapBehind(target);
            return;
        }
        Transform.Position = distance <= step ? target : position + toTarget * (step / distance);
    }

    /// <summary>Lands on the point, turned the way the player faces, with the camera at its distance: no flight through walls.</summary>
    void SnapBehind(Vector3 target)
    {
        Transform.Position = target;
        var facing = CameraFollowObj!.Transform.Forward;
        if (facing.X * facing.X + facing.Z * facing.Z > 1e-4f) rotY = EulerAngles.Wrap(Angles.YawDegrees(facing));
        Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(rotX, rotY, 0f));
        GetComponentInChildren<CameraCollision>()?.Settle();
    }
}
