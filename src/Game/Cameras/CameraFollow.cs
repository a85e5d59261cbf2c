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

    /// <summary>Where the camera steps aside to, in the pivot's space, while a gun is held on foot: over his right shoulder.</summary>
    public Vector3 shoulderOffset;

    /// <summary>The share of its distance the camera keeps over the shoulder.</summary>
    public float shoulderReach = 1f;

    /// <summary>How fast the camera moves between the view behind him and the one over his shoulder, in views a second.</summary>
    public float shoulderSpeed = 4f;

    /// <summary>0 with bare hands, straight behind him; 1 with a gun, over his shoulder.</summary>
    public float shoulderBlend;

    CameraCollision? dolly;

    protected override void OnStart()
    {
        var euler = Transform.LocalEulerAngles;
        rotY = EulerAngles.Wrap(euler.Y);
        rotX = EulerAngles.Wrap(euler.X);
        Input.CursorLocked = true;
        TouchField = SceneObject.FindWithTag(TagName.FIXEDTOUCHPANAL)?.GetComponent<FixedTouchController>();
        dolly = GetComponentInChildren<CameraCollision>();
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
        Shoulder(t);
    }

    // With a gun the body would hide the gun, its flash and what the crosshair covers; the shot still leaves the
    // middle of the screen, so what the crosshair covers is what is hit.
    void Shoulder(float t)
    {
        float step = shoulderSpeed * t;
        shoulderBlend = Math.Clamp(shoulderBlend + (GunController.holdingGun ? step : -step), 0f, 1f);
        if (dolly is null) return;
        // The camera leaves and arrives gently.
        float eased = Smoothing.SmoothStep(0f, 1f, shoulderBlend);
        dolly.offset = shoulderOffset * eased;
        dolly.reach = 1f + (shoulderReach - 1f) * eased;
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
        dolly?.Settle();
    }
}
