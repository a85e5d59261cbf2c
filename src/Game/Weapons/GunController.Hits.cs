namespace Shahar.Game.Weapons;

public partial class GunController
{
    const float PedestrianCrime = 0.3f;
    const float OfficerCrime = 2f;
    const float DonCrime = 2f;

    /// <summary>Applies a shot to what it met: a person, a vehicle, a mission target, or else a wall or the road.</summary>
    void Hit(RayHit hit)
    {
        var target = hit.SceneObject;
        switch (target.Tag)
        {
            case TagName.NPC:
                ShootPedestrian(target, hit);
                break;
            case TagName.NPCPOLICE:
                ShootOfficer(target, hit);
                break;
            case TagName.CAR or TagName.CARSENSOR:
                ShootVehicle(target.GetComponentInParent<CarHealth>(), hit);
                break;
            case TagName.LEVEL1DON:
                ShootDon(target, hit);
                break;
            case TagName.L3BOSS:
                if (target.GetComponentInParent<L3MainBoss>() is { } boss) ShootTarget(ref boss.imAlive, boss.NpcDied, hit);
                break;
            case TagName.L3PILET:
                if (target.GetComponentInParent<L3Helicopterpilot>() is { } pilot) ShootTarget(ref pilot.imAlive, pilot.NpcDied, hit);
                break;
            case TagName.L2BOSS:
                ShootSecondBoss(target, hit);
                break;
            default:
                Impact(hit);
                break;
        }
    }

    void ShootPedestrian(SceneObject target, RayHit hit)
    {
        if (target.GetComponentInParent<NpcHealth>() is not { } health) return;
        health.Health -= BulletDamage;
        if (health.Health < 1 && !health.PlayerDied)
        {
            Kill(health, target);
            target.GetComponentInParent<NPCController>()?.myGenerator?.GenerateAgainNPC();
            if (GameManager.currentLevel != LevelManager.Level4) PlayerCrimeManager.CrimeLevel += PedestrianCrime;
            else LevelManager.NumberOfNpcKill += 1;
            MoneyRules.Pay(MoneyRules.PedestrianShot);
        }
        Bleed(hit);
    }

    void ShootOfficer(SceneObject target, RayHit hit)
    {
        if (target.GetComponentInParent<NpcHealth>() is not { } health) return;
        health.Health -= BulletDamage;
        if (health.Health < 1 && !health.PlayerDied)
        {
            Kill(health, target);
            GameManager.policeCarIsGenerate = false;
            if (GameManager.currentLevel != LevelManager.Level4) PlayerCrimeManager.CrimeLevel += OfficerCrime;
            MoneyRules.Pay(MoneyRules.OfficerShot);
        }
        Bleed(hit);
    }

    static void Kill(NpcHealth health, SceneObject target)
    {
        health.PlayerDied = true;
        health.playerDiedSoundPlay();
        target.GetComponentInParent<AnimationController>()?.SetTrigger(AnimationTags.PLAYERDIETH);
    }

    // A third of the gun's damage, rounded toward zero.
    void ShootVehicle(CarHealth? health, RayHit hit)
    {
        if (health is null)
        {
            Impact(hit);
            return;
        }
        if (!health.carDied) ShowHitMarker();
        health.carCurrentHelth -= BulletDamage / 3;
        health.carDestroy();
        Impact(hit);
    }

    // The don dies from the first hit, whatever his health; his reward is saved with the mission's end.
    void ShootDon(SceneObject target, RayHit hit)
    {
        if (target.GetComponentInParent<L1DonNpcHealth>() is not { } don) return;
        don.Health -= BulletDamage;
        if (!don.PlayerDied)
        {
            don.PlayerDied = true;
            don.playerDiedSoundPlay();
            target.GetComponentInParent<AnimationController>()?.SetTrigger(AnimationTags.PLAYERDIETH);
            PlayerCrimeManager.CrimeLevel += DonCrime;
            LevelManager.L1DonKill = true;
            GameManager.AddMoney(MoneyRules.MissionTargetShot);
        }
        Bleed(hit);
    }

    // NOTE: a mission-3 target dies and pays once; later hits on the body only bleed.
    void ShootTarget(ref bool imAlive, Action npcDied, RayHit hit)
    {
        if (imAlive)
        {
            imAlive = false;
            npcDied();
            GameManager.AddMoney(MoneyRules.MissionTargetShot);
        }
        Bleed(hit);
    }

    void ShootSecondBoss(SceneObject target, RayHit hit)
    {
        if (target.GetComponentInParent<L2MainBoss>() is { imAlive: true } boss)
        {
            boss.imAlive = false;
            boss.NpcDied();
            GameManager.currentLevel = LevelManager.Level3;
            MoneyRules.Pay(MoneyRules.MissionTargetShot);
        }
        Bleed(hit);
    }

    /// <summary>A blood decal where the shot went in, facing out of the surface and carried by what was hit.</summary>
    void Bleed(RayHit hit)
    {
        ShowHitMarker();
        if (bloodDirt is null) return;
        var decal = Spawn(bloodDirt, hit.Point, Facing(hit.Normal));
        decal.Transform.SetParent(hit.Transform);
    }

    /// <summary>Sparks or dust where a shot struck something that does not bleed.</summary>
    void Impact(RayHit hit)
    {
        if (bulletImpact is null) return;
        Destroy(Spawn(bulletImpact, hit.Point, Facing(hit.Normal)), bulletImpactSeconds);
    }

    // The turn that points the forward axis along a surface's normal.
    static Quaternion Facing(Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        return Transform.LookRotation(normal, up);
    }
}
