namespace Shahar.Game.Cameras;

/// <summary>
/// The ridden bike's camera: it orbits a point over the bike at a fixed distance and looks at it, turned by the
/// captured mouse or a drag of the look panel, its heading taken from the bike's so that it rides behind him.
/// </summary>
/// <remarks>
/// It is the main camera only while its object is on. On the touch paths the drag is the look panel's: a finger
/// on the driving buttons does not swing the view.
/// </remarks>
public class BIKEROTATE : Behaviour
{
    public Transform? target;
    public Camera? mainCamera;
    public float mouseRotateSpeed = 0.8f;
    public float touchRotateSpeed = 17.5f;
    public float slerpValue = 0.25f;
    public RotateMethod rotateMethod = RotateMethod.Mouse;
    public Vector2 swipeDirection;
    public Quaternion cameraRot = Quaternion.Identity;
    public float distanceBetweenCameraAndTarget;
    public float minXRotAngle = -1f;
    public float maxXRotAngle = 80f;
    public float rotX;
    public float rotY;
    public FixedTouchController? TouchField;

    [NotCopied] bool placed;

    protected override void OnCreate() => mainCamera ??= Camera.Main;

    protected override void OnEnable()
    {
        SceneObject.Tag = TagName.MAINCAMERA;
        placed = false;
    }

    protected override void OnDisable() => SceneObject.Tag = TagName.CARCAMERA;

    protected override void OnStart()
    {
        TouchField ??= SceneObject.FindWithTagIncludingInactive(TagName.FIXEDTOUCHPANAL)?.GetComponent<FixedTouchController>();
        if (mainCamera is not null && target is not null)
            distanceBetweenCameraAndTarget = Vector3.Distance(mainCamera.Transform.Position, target.Position);
    }

    protected override void OnFrame()
    {
        if (Method() == RotateMethod.Touch)
        {
            if (TouchField is { } panel) swipeDirection += panel.TouchDist * (Time.DeltaTime * touchRotateSpeed);
            swipeDirection.Y = Math.Clamp(swipeDirection.Y, minXRotAngle, maxXRotAngle);
            return;
        }
        rotX += Input.GetAxis(Direction.MOUSEY) * mouseRotateSpeed;
        rotY += Input.GetAxis(Direction.MOUSEX) * mouseRotateSpeed;
        rotX = Math.Clamp(rotX, minXRotAngle, maxXRotAngle);
    }

    protected override void OnLateFrame()
    {
        if (mainCamera is null || target is null) return;
        var angles = Method() == RotateMethod.Mouse ? new Vector3(rotX, rotY, 0f) : new Vector3(swipeDirection.Y, -swipeDirection.X, 0f);
        var heading = target.Forward with { Y = 0f };
        if (heading.LengthSquared() > 1e-4f) angles.Y += Angles.YawDegrees(heading);
        var wanted = EulerAngles.ToQuaternion(angles);
        // The first frame,, starts behind it rather than swinging round.
        cameraRot = placed ? Quaternion.Slerp(cameraRot, wanted, slerpValue) : wanted;
        placed = true;
        var view = mainCamera.Transform;
        view.Position = target.Position + Vector3.Transform(new Vector3(0f, 0f, -distanceBetweenCameraAndTarget), cameraRot);
        view.LookAt(target.Position);
    }

    /// <summary>Puts the camera at the world point (0, 0, −distance), taking the main camera if none is set.</summary>
    public void SetCamPos()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera is not null) mainCamera.Transform.Position = new Vector3(0f, 0f, -distanceBetweenCameraAndTarget);
    }

    /// <summary>The touch paths drag the look panel; the keyboard-and-mouse paths use the method set.</summary>
    RotateMethod Method() => GameManager.MobilePlatfrom ? RotateMethod.Touch : rotateMethod;
}
