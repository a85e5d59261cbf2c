namespace Shahar.Game.Cameras;

/// <summary>Keeps the camera at its distance from the pivot, pulled closer when something is in the way.</summary>
public class CameraCollision : Behaviour
{
    public float minDistance = 1f;
    public float maxDistance = 4f;
    public float smooth = 10f;
    public Vector3 dollyDir;
    public float distance;

    /// <summary>Layers the camera looks through (the player's own capsule, for one).</summary>
    public int ignoredLayers;

    protected override void OnCreate()
    {
        var local = Transform.LocalPosition;
        float length = local.Length();
        dollyDir = length <= 0.00001f ? Vector3.Zero : local / length;
        distance = length;
    }

    protected override void OnFrame()
    {
        var pivot = Transform.Parent;
        if (pivot is null) return;
        var wanted = pivot.TransformPoint(dollyDir * maxDistance);
        distance = Physics.LineTest(pivot.Position, wanted, out var hit, Physics.AllLayers & ~ignoredLayers)
            ? Math.Clamp(hit.Distance * 0.87f, minDistance, maxDistance)
            : maxDistance;
        float t = Math.Clamp(Time.DeltaTime * smooth, 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, dollyDir * distance, t);
    }
}
