using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Input;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>The city's helicopter, flown in the air of an empty world at the start of each test, its pilot at the controls.</summary>
public abstract class HelicopterFixture : GameTest
{
    protected HelicopterControl Heli = null!;
    protected RigidBody Body = null!;
    protected SceneObject Controls = null!;

    protected void BuildSky(float height = 50f, Action<Shahar.Engine.Scene.Scene>? more = null) => Build(scene =>
    {
        Controls = Create("helicopter controls");
        Heli = HelicopterKit.Build(scene, new Vector3(0f, height, 0f), 0f, Controls);
        Heli.UseHelicopter = true;
        Body = Heli.GetComponent<RigidBody>()!;
        Body.IsKinematic = false;
        more?.Invoke(scene);
    });

    protected void Seconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Holds a key on the touch-input rig, as an on-screen button does, for some seconds.</summary>
    protected void Hold(Key key, float seconds)
    {
        TouchInput.Press(key);
        Seconds(seconds);
        TouchInput.Release(key);
    }

    /// <summary>The body's lift direction, which is its own z axis.</summary>
    protected Vector3 Lift => Heli.Transform.TransformDirection(Vector3.UnitZ);

    /// <summary>Where the nose points, flat.</summary>
    protected Vector3 Nose => Heli.Transform.TransformDirection(-Vector3.UnitY) with { Y = 0f };
}
