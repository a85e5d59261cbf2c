using System.Collections;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Npc;

/// <summary>
/// A source of pedestrians on a footpath: keeps one of its own alive while the player is near, into the walk area
/// its four markers bound, and makes a replacement 10 seconds after a kill.
/// </summary>
/// <remarks>
/// A due spawn waits while its spot is in the player's view and nearer than <see cref="unnoticedDistance"/>, so
/// nobody appears beside him; far down a street a newcomer is too small to be seen arriving.
/// </remarks>
public class NPCGenerator : Behaviour
{
    /// <summary>Seconds between two looks at the player.</summary>
    const float CheckInterval = 0.3f;

    /// <summary>Seconds after a kill before the generator may spawn again.</summary>
    const float ReplacementTime = 10f;

    /// <summary>The room a person takes, for the view test: as wide as two shoulders and a little taller than a man.</summary>
    static readonly Vector3 personRoom = new(0.8f, 1.9f, 0.8f);

    [NotCopied] public SceneObject? Player;
    public float playerMaxDistance = 10f;
    public SceneObject[] NPC = [];
    public SceneObject? radius_1;
    public SceneObject? radius_2;
    public SceneObject? radius_3;
    public SceneObject? radius_4;
    public bool oneTimeSpawn;
    [NotCopied] public SceneObject? tempNPC;

    /// <summary>Metres beyond which a spawn may happen in plain view.</summary>
    public float unnoticedDistance = 45f;

    /// <summary>How many pedestrians this generator has made.</summary>
    [NotCopied] public int NpcsSpawned;

    float checkTimer;

    protected override void OnStart() => Player = GameManager.MainPlayer;

    // The check of every 0.3 seconds runs on a timer of the frame step rather than a routine started anew each time.
    protected override void OnFrame()
    {
        Player = GameManager.MainPlayer;
        checkTimer += Time.DeltaTime;
        if (checkTimer < CheckInterval) return;
        checkTimer -= CheckInterval;
        generatingNPC();
    }

    void generatingNPC()
    {
        if (oneTimeSpawn || NPC.Length == 0 || !Alive(Player) || !Population.TakesPart(Transform.Position)) return;
        float distance = Vector3.Distance(Transform.Position, Player!.Transform.Position);
        if (distance > Population.Reach(playerMaxDistance) || distance < unnoticedDistance && InSight()) return;
        tempNPC = Spawn(NPC[GameRandom.Range(0, NPC.Length)], Transform.Position, Quaternion.Identity);
        NpcsSpawned++;
        if (tempNPC.GetComponent<NPCController>() is { } controller)
        {
            controller.setRadius(Corner(radius_1), Corner(radius_2), Corner(radius_3), Corner(radius_4));
            controller.myGenerator = this;
        }
        oneTimeSpawn = true;
    }

    Vector3 Corner(SceneObject? marker) => Alive(marker) ? marker!.Transform.Position : Transform.Position;

    /// <summary>A kill of its pedestrian: a new one may come 10 seconds later.</summary>
    public void GenerateAgainNPC() => StartRoutine(NpcSpawnAgain());

    public IEnumerator NpcSpawnAgain()
    {
        yield return Wait.Seconds(ReplacementTime);
        oneTimeSpawn = false;
    }

    /// <summary>True when the main camera sees the spot: inside its view with nothing solid between.</summary>
    bool InSight()
    {
        if (Camera.Main is not { } camera) return false;
        var spot = Transform.Position;
        var room = BoundingBox.FromCenterSize(spot + new Vector3(0f, personRoom.Y * 0.5f, 0f), personRoom);
        if (!camera.FrustumFor(camera.FarClip).Intersects(room)) return false;
        // The player's own body hides nothing: the camera looks past him.
        int mask = Alive(GameManager.Gameplayer) ? ~(1 << GameManager.Gameplayer!.Layer) : Physics.AllLayers;
        var eye = camera.Transform.Position;
        return !Physics.LineTest(eye, spot + new Vector3(0f, 0.3f, 0f), out _, mask) ||
               !Physics.LineTest(eye, spot + new Vector3(0f, personRoom.Y, 0f), out _, mask);
    }
}
