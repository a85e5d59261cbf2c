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

    /// <summary>The farthest distances the camera button steps through in turn, the first being the one it starts at.</summary>
    public float[] distances = [];
    int distanceIndex;

    protected override void OnCreate()
    {
        var local = Transform.LocalPosition;
        float length = local.Length();
        dollyDir = length <= 0.00001f ? Vector3.Zero : local / length;
        distance = length;
    }

    protected override void OnFrame()
    {
        if (!Measure()) return;
        float t = Math.Clamp(Time.DeltaTime * smooth, 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, dollyDir * distance, t);
    }

    /// <summary>Steps the farthest distance to the next of <see cref="distances"/>, after the last back to the first; the camera eases there.</summary>
    public void NextDistance()
    {
        if (distances.Length == 0) return;
        distanceIndex = (distanceIndex + 1) % distances.Length;
        maxDistance = distances[distanceIndex];
    }

    /// <summary>Puts the camera at its wanted distance at once, as after a jump of the pivot.</summary>
    public void Settle()
    {
        if (Measure()) Transform.LocalPosition = dollyDir * distance;
    }

    /// <summary>This frame's wanted distance, pulled in before a wall; false without a pivot.</summary>
    bool Measure()
    {
        var pivot = Transform.Parent;
        if (pivot is null) return false;
        var wanted = pivot.TransformPoint(dollyDir * maxDistance);
        distance = Physics.LineTest(pivot.Position, wanted, out var hit, Physics.AllLayers & ~ignoredLayers)
            ? Math.Clamp(hit.Distance * 0.87f, minDistance, maxDistance)
            : maxDistance;
        return true;
    }
}
