using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Animation;
using Shahar.Engine.Maths;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Weapons;

/// <summary>The guns' models: one to hold, the five in a character's right hand, and one on a stand in the shop window.</summary>
/// <remarks>
/// A model is an object named after its gun ("AK", "M4A1", "AUG", "M6", "Sniper") with its mesh on the child
/// "NAME Mesh" (so the sniper's is "Sniper Mesh", which the scope hides) and the child "Muzzle" at the barrel's tip.
/// Meshes and the material are shared by every copy, so copies draw together.
/// </remarks>
public static class GunModels
{
    /// <summary>The name of the child at the tip of every gun's barrel.</summary>
    public const string MuzzleName = "Muzzle";

    /// <summary>The guns a character carries, in the order of the weapon controller's list.</summary>
    public static IReadOnlyList<Gun> Carried { get; } = [Gun.Ak, Gun.m4, Gun.Aug, Gun.M6, Gun.Sniper];

    static readonly Lazy<Mesh> stand = new(MakeStand);

    /// <summary>A model of a gun, origin at its pistol grip, barrel along +Z, under a parent or at the scene's root.</summary>
    public static SceneObject Build(Scene scene, Gun gun, Transform? parent = null)
    {
        var shape = GunShapes.Of(gun);
        var model = scene.CreateObject(shape.Name, parent);
        var mesh = scene.CreateObject(MeshName(gun), model.Transform);
        var renderer = mesh.AddComponent<MeshRenderer>();
        renderer.Mesh = shape.Mesh;
        renderer.Material = GunMaterials.Gun;
        scene.CreateObject(MuzzleName, model.Transform).Transform.LocalPosition = shape.Muzzle;
        return model;
    }

    /// <summary>The name of the child that draws a gun's mesh.</summary>
    public static string MeshName(Gun gun) => GunShapes.Of(gun).Name + " Mesh";

    /// <summary>
    /// The five guns in a character's right hand, each switched off, in the order AK, M4A1, AUG, M6, sniper: the grip
    /// in the fist and the barrel straight ahead of the character while his upper body holds a gun.
    /// </summary>
    public static SceneObject[] AttachToHand(Scene scene, SceneObject character)
    {
        var rig = character.GetComponent<Rig>() ?? throw new ArgumentException($"\"{character.Name}\" has no rig.", nameof(character));
        var hand = rig.Bone(HumanoidBones.GunHoldPoint) ?? throw new ArgumentException($"\"{character.Name}\" has no gun hold point.", nameof(character));
        var level = HeldLevel(hand, character.Transform);
        var models = new SceneObject[Carried.Count];
        for (int i = 0; i < Carried.Count; i++)
        {
            var model = Build(scene, Carried[i], hand);
            model.Transform.LocalRotation = level;
            model.SetActive(false);
            models[i] = model;
        }
        return models;
    }

    /// <summary>A gun lying side-on on a small stand, for the shop window; the stand's foot is at the origin, its front toward +Z.</summary>
    public static SceneObject BuildDisplay(Scene scene, Gun gun)
    {
        var display = scene.CreateObject(GunShapes.Of(gun).Name + " Display");
        var renderer = display.AddComponent<MeshRenderer>();
        renderer.Mesh = stand.Value;
        renderer.Material = GunMaterials.Gun;
        var model = Build(scene, gun, display.Transform);
        var bounds = GunShapes.Of(gun).Mesh.Bounds;
        // Its right side to the window, the middle of its length over the stand.
        model.Transform.LocalRotation = Angles.Yaw(-90f);
        model.Transform.LocalPosition = new Vector3((bounds.Min.Z + bounds.Max.Z) * 0.5f, StandHeight, 0f);
        return display;
    }

    const float StandHeight = 0.3f;

    // A dark plinth with two posts the gun rests on.
    static Mesh MakeStand()
    {
        var b = new MeshBuilder();
        var wood = new Colour(0.22f, 0.13f, 0.08f);
        var brass = new Colour(0.72f, 0.56f, 0.25f);
        b.AddBox(new Vector3(0f, 0.02f, 0f), new Vector3(0.7f, 0.04f, 0.22f), wood);
        foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            b.AddCylinder(new Vector3(x, 0.04f, 0f), new Vector3(x, StandHeight + 0.02f, 0f), 0.012f, brass, 8);
            b.AddBox(new Vector3(x, StandHeight + 0.025f, 0f), new Vector3(0.02f, 0.012f, 0.08f), brass);
        }
        return b.Build("Gun stand");
    }

    /// <summary>
    /// The turn, under the hand, that levels a gun with the character: his arms' turns in the first moment of the
    /// gun-hold clip, taken back. The character is at rest as built, so each bone's rest turn is its own.
    /// </summary>
    static Quaternion HeldLevel(Transform hand, Transform root)
    {
        var clip = CharacterClips.GunHold;
        var turn = Quaternion.Identity;
        for (var t = hand; t is not null && t != root; t = t.Parent)
        {
            var posed = t.LocalRotation;
            foreach (var track in clip.Tracks)
                if (track.Bone == t.SceneObject.Name) posed *= track.Keys[0].Rotation;
            turn = posed * turn;
        }
        return Quaternion.Inverse(turn);
    }
}
