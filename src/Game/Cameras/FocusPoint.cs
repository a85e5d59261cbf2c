namespace Shahar.Game.Cameras;

/// <summary>A point that slides to where the main camera looks, within 20 metres.</summary>
public class FocusPoint : Behaviour
{
    public float speed = 3f;

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var eye = camera.Transform;
        if (!Physics.RayCast(eye.Position, eye.Forward, out var hit, 20f)) return;
        Transform.Position = Vector3.Lerp(Transform.Position, hit.Point, Math.Clamp(speed * Time.DeltaTime, 0f, 1f));
    }
}
