namespace Shahar.Game.Weapons;

/// <summary>A blood decal left by a shot: it shrinks away over its last second and is gone after its lifetime.</summary>
public class BloodDirt : Behaviour
{
    const float FadeSeconds = 1f;

    public float dirtDistroyTime = 10f;

    float age;
    Vector3 size;

    protected override void OnStart()
    {
        size = Transform.LocalScale;
        Destroy(SceneObject, dirtDistroyTime);
    }

    protected override void OnFrame()
    {
        age += Time.DeltaTime;
        float left = dirtDistroyTime - age;
        if (left < FadeSeconds) Transform.LocalScale = size * MathF.Max(0f, left / FadeSeconds);
    }
}
