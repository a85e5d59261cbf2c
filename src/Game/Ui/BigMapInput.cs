namespace Shahar.Game.Ui;

/// <summary>Pans the big-map camera by drags of the look panel (or the mouse), inside the city, always 1500 m up.</summary>
public class BigMapInput : Behaviour
{
    /// <summary>The big-map camera's fixed height.</summary>
    public const float Height = 1500f;

    public float speed = 3f;
    public Vector2 DirectionX;
    public Vector2 DirectionZ;
    public FixedTouchController? TouchField;
    public float mobileSensitivity = 2f;

    protected override void OnFrame()
    {
        float t = Time.DeltaTime;
        var position = Transform.Position;
        if (!GameManager.MobilePlatfrom)
        {
            float smoothed = Input.GetAxis(Direction.MOUSEX);
            float pace = smoothed > 0f ? speed : smoothed < 0f ? mobileSensitivity : 0f;
            position += new Vector3(Input.GetAxisRaw(Direction.MOUSEX) * t * pace, 0f, Input.GetAxisRaw(Direction.MOUSEY) * t * pace);
        }
        else
        {
            var drag = TouchField?.TouchDist ?? Vector2.Zero;
            position += new Vector3(drag.X * t * mobileSensitivity, 0f, drag.Y * t * mobileSensitivity);
        }
        Transform.Position = new Vector3(Clamp(position.X, DirectionX), Height, Clamp(position.Z, DirectionZ));
    }

    // A range given the wrong way round still holds the camera, at its maximum.
    static float Clamp(float value, Vector2 range) => MathF.Min(MathF.Max(value, range.X), range.Y);
}
