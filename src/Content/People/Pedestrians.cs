using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Voices;
using Shahar.Engine.Animation;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;

namespace Shahar.Content.People;

/// <summary>
/// The templates of the city's people: passers-by in everyday clothes, who stroll, talk, fight, run and die, and
/// soldiers who patrol. Made once per run and copied; copies of one template share its meshes and draw together.
/// </summary>
public static class Pedestrians
{
    /// <summary>How many different passers-by the crowd is drawn from.</summary>
    public const int OutfitCount = 24;

    /// <summary>The seed of the crowd's clothes, the same every run.</summary>
    const int CrowdSeed = 11;

    /// <summary>A passer-by's body: bullets, fists and cars meet it.</summary>
    public const float BodyRadius = 0.3f;

    /// <summary>
    /// The volume round a passer-by that hears the player's bumps and his vehicle: wide enough that a car at speed
    /// reaches it a physics step before the body.
    /// </summary>
    public const float NearRadius = 0.7f;

    static readonly Lock making = new();
    static IReadOnlyList<SceneObject>? crowd;
    static SceneObject? soldier;
    static SceneObject? gateVendor;

    /// <summary>The passers-by, in the order of <see cref="Outfits.Passersby"/>.</summary>
    public static IReadOnlyList<SceneObject> Crowd
    {
        get
        {
            lock (making)
            {
                if (crowd is not null) return crowd;
                var outfits = Outfits.Passersby(CrowdSeed, OutfitCount);
                var made = new SceneObject[outfits.Count];
                for (int i = 0; i < made.Length; i++) made[i] = Passerby($"Passer-by {i}", outfits[i], i);
                return crowd = made;
            }
        }
    }

    /// <summary>The outfit of one of the passers-by of <see cref="Crowd"/>.</summary>
    public static Outfit CrowdOutfit(int index) => Outfits.Passersby(CrowdSeed, OutfitCount)[index];

    /// <summary>A soldier in fatigues who walks his patrol over the navigation mesh.</summary>
    public static SceneObject Soldier
    {
        get
        {
            lock (making) return soldier ??= MakeSoldier();
        }
    }

    /// <summary>The chai seller stationed at the army camp's gate.</summary>
    public static SceneObject GateVendor
    {
        get
        {
            lock (making) return gateVendor ??= Passerby("Chai Seller", Outfits.ChaiSeller, 0);
        }
    }

    /// <summary>A passer-by in an outfit; the index puts his step out of time with the others.</summary>
    public static SceneObject Passerby(string name, Outfit outfit, int index)
    {
        var person = Humanoid.Build(name, outfit, CharacterAnimators.Pedestrian);
        person.Tag = TagName.NPC;
        Pace(person, index);
        var voice = person.AddComponent<AudioSource>();
        voice.Category = SoundCategory.Voice;
        voice.MinDistance = 2f;
        voice.MaxDistance = 25f;
        Body(person, outfit);
        var near = person.AddComponent<CapsuleCollider>();
        near.IsTrigger = true;
        near.Radius = NearRadius;
        near.Height = Humanoid.StandardHeight * outfit.Height;
        near.Center = new Vector3(0f, near.Height * 0.5f, 0f);

        var controller = person.AddComponent<NPCController>();
        controller.walkSpeed = 2f;
        controller.runSpeed = 3;
        // One speaker of his own sex per passer-by, in every language: copies of him keep the one voice.
        controller.EnglishplayerTouchAudio = VoiceBank.BumpLines(TagName.ENGLISH, outfit.Feminine, index);
        controller.HindiplayerTouchAudio = VoiceBank.BumpLines(TagName.HINDI, outfit.Feminine, index);
        controller.MarathiplayerTouchAudio = VoiceBank.BumpLines(TagName.MARATHI, outfit.Feminine, index);
        controller.FleeScreams = OfVoice(VoiceBank.Screams, outfit.Feminine);
        person.AddComponent<NpcHealth>().DiedSound = OfVoice(VoiceBank.DeathCries, outfit.Feminine);
        person.AddComponent<NPCAnimationUpdate>();
        // After the controller, which switches it on and sends it, so it moves him in the same frame.
        Agent(person, 3f).Enabled = false;
        return person;
    }

    static SceneObject MakeSoldier()
    {
        var person = Humanoid.Build("Soldier", Outfits.Soldier, CharacterAnimators.Pedestrian);
        person.Tag = TagName.SOLDIERNPC;
        var voice = person.AddComponent<AudioSource>();
        (voice.Category, voice.MaxDistance) = (SoundCategory.Voice, 25f);
        Body(person, Outfits.Soldier);
        var controller = person.AddComponent<SoldierController>();
        controller.walkSpeed = 2f;
        Agent(person, controller.walkSpeed);
        return person;
    }

    /// <summary>A body the game moves itself: kinematic, upright, as tall as the person.</summary>
    static void Body(SceneObject person, Outfit outfit)
    {
        var body = person.AddComponent<RigidBody>();
        body.Mass = 70f;
        body.IsKinematic = true;
        body.FreezeRotation = true;
        var capsule = person.AddComponent<CapsuleCollider>();
        capsule.Radius = BodyRadius;
        capsule.Height = Humanoid.StandardHeight * outfit.Height;
        capsule.Center = new Vector3(0f, capsule.Height * 0.5f, 0f);
    }

    static NavAgent Agent(SceneObject person, float speed)
    {
        var agent = person.AddComponent<NavAgent>();
        agent.Speed = speed;
        agent.Radius = 0.35f;
        agent.AngularSpeed = 540f;
        agent.AreaMask = NavArea.Walkable;
        return agent;
    }

    /// <summary>The cries of a man's or a woman's voice (their names end "-m" or "-f" and a number), the first at random by the person.</summary>
    static AudioClip[] OfVoice(AudioClip[] cries, bool feminine)
    {
        string voice = feminine ? "-f" : "-m";
        var own = cries.Where(c => c.Name.Contains(voice, StringComparison.Ordinal)).ToArray();
        return own.Length > 0 ? own : cries;
    }

    // Each passer-by's clip runs a little faster or slower, so a crowd does not step as one.
    static void Pace(SceneObject person, int index) =>
        person.GetComponent<AnimationController>()!.Speed = 0.92f + 0.16f * (index * 7 % OutfitCount) / (OutfitCount - 1);
}
