using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

public partial class NPCController
{
    /// <summary>Within this distance of the player a follower stands and punches.</summary>
    const float ReachDistance = 1f;

    /// <summary>A follower finds a new path once the player has moved this far from the end of its last one.</summary>
    const float RepathDistance = 0.75f;

    /// <summary>Below this speed the agent counts as standing, for the walk animation.</summary>
    const float StandingSpeed = 0.2f;

    /// <summary>Seconds without gunfire near before a pedestrian who ran walks back to his walk area.</summary>
    public float calmDownTime = 8f;

    /// <summary>Health the player on foot loses to each punch of a pedestrian he angered.</summary>
    public int NPCPunchDamage = 3;

    /// <summary>How far off a run point may be: a pedestrian runs to one near him, away from the player.</summary>
    public float runPathRange = 80f;

    /// <summary>Cries one may give as he starts to run.</summary>
    public AudioClip[] FleeScreams = [];

    /// <summary>Walking back over the navigation mesh to his walk area once the danger has passed.</summary>
    [NotCopied] public bool goingBack;

    float calmTimer;
    Vector3 followTarget;

    /// <summary>Gunfire near the player sends the pedestrian running; some seconds of quiet bring him back.</summary>
    void WatchForGunfire(float dt)
    {
        bool near = Alive(MainPlayer) && Vector3.Distance(Transform.Position, MainPlayer!.Transform.Position) <= FleeDistance;
        if (near && (GunController.playerIsFire || PoliceNpcController.PoliceIsFire))
        {
            calmTimer = 0f;
            if (!runAway) StartFleeing();
            return;
        }
        if (!runAway) return;
        calmTimer += dt;
        if (calmTimer >= calmDownTime) GoBack();
    }

    void StartFleeing()
    {
        runAway = true;
        goingBack = false;
        currentRunPath = ChooseRunPath();
        // Not the whole crowd at once: one in three cries out.
        if (FleeScreams.Length > 0 && mainAudio is not null && GameRandom.Range(0, 3) == 0)
            mainAudio.PlayOneShot(FleeScreams[GameRandom.Range(0, FleeScreams.Length)]);
        if (!WakeAgent(NavArea.Walkable, runSpeed, 0.5f)) return;
        navMeshAgent!.SetDestination(currentRunPath);
    }

    /// <summary>Back to a point of his walk area at a walk; if the mesh has no way there he waits for the next quiet spell.</summary>
    void GoBack()
    {
        calmTimer = 0f;
        MoveingRadius = RandomPoint();
        if (!WakeAgent(NavArea.Walkable, walkSpeed, 0.3f) || !navMeshAgent!.SetDestination(MoveingRadius)) return;
        runAway = false;
        followPlayer = false;
        goingBack = true;
    }

    /// <summary>Fleeing or walking back: the agent walks and turns him, and the animation follows its real speed.</summary>
    void RunOnTheMesh()
    {
        if (navMeshAgent is not { Enabled: true } agent)
        {
            isMoving = false;
            return;
        }
        FollowAgentSpeed(agent);
        if (!goingBack || agent.HasPath) return;
        // Home again: he strolls from here, straight, as before.
        goingBack = false;
        agent.Enabled = false;
        MoveingRadius = Transform.Position;
        walkTimer = MathF.Min(walkTimer, 2f);
    }

    /// <summary>After the player's punch: runs at him over the mesh and, within reach, punches every few seconds.</summary>
    void Follow(float dt)
    {
        if (!Alive(MainPlayer)) return;
        var player = MainPlayer!.Transform.Position;
        MoveingRadius = player;
        movingspeed = runSpeed;
        Aim(player - Transform.Position);
        if (Vector3.Distance(Transform.Position, player) >= ReachDistance && WakeAgent(NavArea.All, runSpeed, ReachDistance * 0.8f))
        {
            var agent = navMeshAgent!;
            if (!agent.HasPath || Flat.Distance(followTarget, player) > RepathDistance)
            {
                followTarget = player;
                agent.SetDestination(player);
            }
            FollowAgentSpeed(agent);
        }
        else
        {
            isMoving = false;
            navMeshAgent?.ResetPath();
            if (NPCCurrentAttactTime > NPCAttackWaitTime)
            {
                NPCCurrentAttactTime = 0f;
                GetComponent<AnimationController>()?.SetTrigger(AnimationTags.ISPUNCHING);
                HitPlayer();
            }
            Turn(dt);
        }
        NPCCurrentAttactTime += dt;
    }

    /// <summary>A blow lands on the player when he is on foot and within reach.</summary>
    void HitPlayer()
    {
        if (MainPlayer != GameManager.Gameplayer || GameManager.mainPlayerDied) return;
        GameManager.MainPlayerHealth = Math.Max(0, GameManager.MainPlayerHealth - NPCPunchDamage);
    }

    void FollowAgentSpeed(NavAgent agent)
    {
        movingspeed = Flat.Length(agent.Velocity);
        isMoving = movingspeed > StandingSpeed;
    }

    /// <summary>Turns the agent on for a kind of ground, a speed and a stopping distance; false without one.</summary>
    bool WakeAgent(NavArea ground, float speed, float stopping)
    {
        if (navMeshAgent is null) return false;
        navMeshAgent.Enabled = true;
        navMeshAgent.AreaMask = ground;
        navMeshAgent.Speed = speed;
        navMeshAgent.StoppingDistance = stopping;
        return true;
    }

    /// <summary>
    /// A run point within <see cref="runPathRange"/>, drawn at random among those farther from the player than he
    /// is; else the nearest such point; else the one drawn at start.
    /// </summary>
    Vector3 ChooseRunPath()
    {
        var here = Transform.Position;
        var danger = Alive(MainPlayer) ? MainPlayer!.Transform.Position : here;
        float away = Flat.DistanceSquared(here, danger), range = runPathRange * runPathRange;
        float nearest = float.MaxValue;
        var chosen = currentRunPath;
        var nearestPoint = currentRunPath;
        int candidates = 0;
        foreach (var run in RunPath)
        {
            if (!Alive(run)) continue;
            var point = run.Transform.Position;
            if (Flat.DistanceSquared(point, danger) <= away) continue;
            float distance = Flat.DistanceSquared(here, point);
            if (distance < nearest)
            {
                nearest = distance;
                nearestPoint = point;
            }
            if (distance > range) continue;
            candidates++;
            if (GameRandom.Range(0, candidates) == 0) chosen = point;
        }
        return candidates > 0 ? chosen : nearestPoint;
    }
}
