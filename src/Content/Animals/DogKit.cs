using System.Numerics;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;

namespace Shahar.Content.Animals;

/// <summary>
/// A tan street dog: body, head with pointed ears, four legs on hip joints and a curled tail, walked by a
/// navigation agent after its target, with a bark volume round it that the player sets off as he comes near.
/// </summary>
public static class DogKit
{
    /// <summary>The dog's name in the scene.</summary>
    public const string Name = "Dog";

    /// <summary>How near the player comes before the dog barks.</summary>
    public const float BarkRadius = 5f;

    const float HipHeight = 0.4f;

    static readonly Colour coat = new(0.76f, 0.56f, 0.34f);
    static readonly Colour pale = new(0.92f, 0.82f, 0.64f);
    static readonly Colour dark = new(0.12f, 0.09f, 0.08f);
    static readonly Material material = new("Dog");
    static readonly Mesh body = Body();
    static readonly Mesh leg = Leg();
    static readonly Mesh tail = Tail();

    /// <summary>Builds the dog standing at a point, following a target.</summary>
    public static SceneObject Build(Scene scene, Vector3 at, Transform target)
    {
        var dog = scene.CreateObject(Name);
        dog.Transform.Position = at;
        var agent = dog.AddComponent<NavAgent>();
        agent.Speed = 4.5f;
        agent.Acceleration = 10f;
        agent.StoppingDistance = 2.5f;
        agent.Radius = 0.3f;
        // A carrier body: the bark volume moves with the dog rather than as moved scenery.
        var carrier = dog.AddComponent<RigidBody>();
        carrier.IsKinematic = true;
        carrier.UseGravity = false;
        dog.AddComponent<DogFollow>().player = target;
        Part(dog, "Body", body, Vector3.Zero);

        var gait = dog.AddComponent<DogGait>();
        gait.agent = agent;
        gait.legs =
        [
            Part(dog, "Leg FL", leg, new Vector3(-0.09f, HipHeight, 0.22f)).Transform,
            Part(dog, "Leg FR", leg, new Vector3(0.09f, HipHeight, 0.22f)).Transform,
            Part(dog, "Leg BL", leg, new Vector3(-0.09f, HipHeight, -0.22f)).Transform,
            Part(dog, "Leg BR", leg, new Vector3(0.09f, HipHeight, -0.22f)).Transform,
        ];
        gait.tail = Part(dog, "Tail", tail, new Vector3(0f, 0.5f, -0.33f)).Transform;

        var volume = scene.CreateObject("Bark Volume", dog.Transform);
        var zone = volume.AddComponent<SphereCollider>();
        zone.Radius = BarkRadius;
        zone.IsTrigger = true;
        var bark = volume.AddComponent<AudioSource>();
        bark.Clip = SoundBank.Shared.Bark;
        bark.MinDistance = 3f;
        bark.MaxDistance = 45f;
        volume.AddComponent<PLAYDOGSOUND>().aud = bark;
        return dog;
    }

    static SceneObject Part(SceneObject dog, string name, Mesh mesh, Vector3 at)
    {
        var part = dog.Scene!.CreateObject(name, dog.Transform);
        part.Transform.LocalPosition = at;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    static Mesh Body()
    {
        var b = new MeshBuilder();
        b.AddCapsule(new Vector3(0f, 0.46f, -0.24f), new Vector3(0f, 0.48f, 0.2f), 0.12f, coat, 12, 4);
        b.AddCapsule(new Vector3(0f, 0.42f, -0.1f), new Vector3(0f, 0.43f, 0.18f), 0.09f, pale, 10, 3);
        b.AddCapsule(new Vector3(0f, 0.52f, 0.24f), new Vector3(0f, 0.64f, 0.34f), 0.075f, coat, 10, 3);
        b.AddSphere(new Vector3(0f, 0.69f, 0.38f), 0.095f, coat, 14, 8);
        b.AddCapsule(new Vector3(0f, 0.665f, 0.44f), new Vector3(0f, 0.65f, 0.52f), 0.045f, pale, 10, 3);
        b.AddSphere(new Vector3(0f, 0.665f, 0.57f), 0.022f, dark, 8, 5);
        b.AddSphere(new Vector3(-0.045f, 0.72f, 0.46f), 0.014f, dark, 6, 4);
        b.AddSphere(new Vector3(0.045f, 0.72f, 0.46f), 0.014f, dark, 6, 4);
        // Pointed ears, set a little apart and tipped outwards.
        b.AddCone(new Vector3(-0.05f, 0.76f, 0.36f), new Vector3(-0.07f, 0.86f, 0.34f), 0.035f, coat, 8);
        b.AddCone(new Vector3(0.05f, 0.76f, 0.36f), new Vector3(0.07f, 0.86f, 0.34f), 0.035f, coat, 8);
        return b.Build("Dog body");
    }

    static Mesh Leg()
    {
        var b = new MeshBuilder();
        b.AddCapsule(new Vector3(0f, 0f, 0f), new Vector3(0f, -HipHeight + 0.05f, 0.01f), 0.04f, coat, 8, 3);
        b.AddBox(new Vector3(0f, -HipHeight + 0.02f, 0.03f), new Vector3(0.06f, 0.04f, 0.09f), pale);
        return b.Build("Dog leg");
    }

    static Mesh Tail()
    {
        // Curled up over the back, as on most of the city's dogs.
        var b = new MeshBuilder();
        b.AddCapsule(Vector3.Zero, new Vector3(0f, 0.12f, -0.1f), 0.03f, coat, 8, 3);
        b.AddCapsule(new Vector3(0f, 0.12f, -0.1f), new Vector3(0f, 0.2f, -0.04f), 0.028f, pale, 8, 3);
        return b.Build("Dog tail");
    }
}
