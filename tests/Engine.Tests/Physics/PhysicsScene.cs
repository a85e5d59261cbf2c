using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Physics;

/// <summary>A fresh engine with a small physics scene, stepped at a fixed frame time; shuts down when disposed.</summary>
public sealed class PhysicsScene : IDisposable
{
    public const float FrameTime = 1f / 60f;
    public const float Gravity = 9.81f;

    public PhysicsScene()
    {
        EngineStatics.Reset();
        Runtime = new Runtime();
    }

    public Runtime Runtime { get; }
    public PhysicsWorld World => Runtime.Physics;

    public SceneObject Create(string name, Vector3 position, Transform? parent = null)
    {
        var o = Runtime.Scene.CreateObject(name, parent);
        o.Transform.Position = position;
        return o;
    }

    /// <summary>A static box ground whose top face is at the given height.</summary>
    public BoxCollider Ground(float top = 0f, float size = 200f) =>
        StaticBox("ground", new Vector3(0f, top - 0.5f, 0f), new Vector3(size, 1f, size));

    public BoxCollider StaticBox(string name, Vector3 center, Vector3 size, bool trigger = false)
    {
        var box = Create(name, center).AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public RigidBody DynamicBox(string name, Vector3 center, Vector3 size, float mass = 1f)
    {
        var o = Create(name, center);
        o.AddComponent<BoxCollider>().Size = size;
        var body = o.AddComponent<RigidBody>();
        body.Mass = mass;
        return body;
    }

    public CharacterMover Mover(string name, Vector3 feet)
    {
        var mover = Create(name, feet).AddComponent<CharacterMover>();
        mover.Radius = 0.4f;
        mover.Height = 1.8f;
        mover.Center = new Vector3(0f, 0.9f, 0f);
        return mover;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Walks a mover for a while, falling at a steady speed whenever it is in the air, as the player does.</summary>
    public void Walk(CharacterMover mover, Vector3 velocity, float seconds, float fallSpeed = 5f)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        for (int i = 0; i < frames; i++)
        {
            var step = velocity * FrameTime;
            if (!mover.IsGrounded) step.Y -= fallSpeed * FrameTime;
            mover.Move(step);
            Frames();
        }
    }

    public void Dispose() => Runtime.Shutdown();
}
