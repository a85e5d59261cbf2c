namespace Shahar.Game.World;

/// <summary>Bobs its object gently up and down about where it started, turning slowly, so a pickup catches the eye.</summary>
public class Hover : Behaviour
{
    public float height = 0.12f;
    public float period = 1.6f;
    public float turnSpeed = 60f;

    Vector3 rest;
    float time;

    protected override void OnStart() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        time += Time.DeltaTime;
        Transform.LocalPosition = rest + new Vector3(0f, height * MathF.Sin(time * MathF.Tau / period), 0f);
        Transform.Rotate(new Vector3(0f, turnSpeed * Time.DeltaTime, 0f));
    }
}
