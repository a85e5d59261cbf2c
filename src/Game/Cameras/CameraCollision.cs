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

    /// <summary>A step aside from the pivot, in its space, that the camera keeps (over a shoulder); shortened before a wall.</summary>
    public Vector3 offset;

    /// <summary>The share of <see cref="maxDistance"/> the camera keeps this frame.</summary>
    public float reach = 1f;

    Vector3 side;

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
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, side + dollyDir * distance, t);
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
        if (Measure()) Transform.LocalPosition = side + dollyDir * distance;
    }

    /// <summary>This frame's step aside and wanted distance, each pulled in before a wall; false without a pivot.</summary>
    bool Measure()
    {
        var pivot = Transform.Parent;
        if (pivot is null) return false;
        int mask = Physics.AllLayers & ~ignoredLayers;
        var origin = pivot.Position;
        side = offset;
        float aside = offset.Length();
        if (aside > 0.00001f && Physics.LineTest(origin, pivot.TransformPoint(offset), out var wall, mask))
            side = offset * (wall.Distance * 0.87f / aside);
        float farthest = MathF.Max(minDistance, maxDistance * reach);
        var from = pivot.TransformPoint(side);
        var wanted = pivot.TransformPoint(side + dollyDir * farthest);
        distance = Physics.LineTest(from, wanted, out var hit, mask)
            ? Math.Clamp(hit.Distance * 0.87f, minDistance, farthest)
            : farthest;
        return true;
    }
}
