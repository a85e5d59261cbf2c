namespace Shahar.Game.Police;

public partial class PoliceNpcController
{
    /// <summary>How far his rifle reaches.</summary>
    const float FireRange = 10000f;

    /// <summary>Seconds the HUD's blood overlay stays after a hit.</summary>
    const float BloodEffectSeconds = 4f;

    /// <summary>At this speed or more the player's vehicle kills an officer.</summary>
    public const float RunOverSpeed = 9f;

    /// <summary>At this speed or more a bus kills an officer.</summary>
    public const float BusRunOverSpeed = 3f;

    const float RunOverCrime = 1f;
    const int RunOverReward = 350;
    const int BusReward = 250;

    /// <summary>The sound of a bullet striking the player.</summary>
    public AudioClip? hitSound;

    [NotCopied] bool fired;
    [NotCopied] float bloodLeft;

    /// <summary>The rifle's timer; a shot when it runs out.</summary>
    void gunfire()
    {
        if (akHelper is null) return;
        akHelper.currentFireTime += Time.DeltaTime * akHelper.fireSpeed;
        if (akHelper.currentFireTime > akHelper.fireTime)
        {
            policeNpcAnimationUpdate?.Fire();
            PoliceIsFire = true;
            fired = true;
            akHelper.currentFireTime = 0f;
            akHelper.ShowMuzzle();
            FireRay();
            // The officer's source is his voice; his shots are effects.
            audioSource?.PlayOneShot(firesound, 1f, SoundCategory.Effect);
            return;
        }
        // The flash lasts half the time between two shots.
        if (akHelper.currentFireTime > akHelper.fireTime * 0.5f) akHelper.HideMuzzle();
        PoliceIsFire = false;
    }

    /// <summary>The shot: from the muzzle point along its aim; it hurts the player, or the vehicle he drives.</summary>
    void FireRay()
    {
        var muzzle = Alive(FirePosition) ? FirePosition!.Transform : Transform;
        FirePosition?.GetComponent<NpcPoliceLookController>()?.Aim();
        if (!Physics.RayCast(muzzle.Position, muzzle.Forward, out var hit, FireRange, ignore: SceneObject)) return;
        var struck = hit.SceneObject;
        if (struck.CompareTag(TagName.PLAYER) || struck.CompareTag(TagName.PLAYERINACAR) || struck.CompareTag(TagName.PLAYERCAR))
            PlayerHit();
        // NOTE: a sensor counts only when it belongs to the vehicle the player drives, not any car he happens to be near.
        else if (PlayerController.PlayerInACar && struck.CompareTag(TagName.CARSENSOR) && InPlayerCar(struck.Transform)) PlayerHit();
    }

    static bool InPlayerCar(Transform part)
    {
        for (var t = part.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.CompareTag(TagName.PLAYERCAR)) return true;
        return false;
    }

    void PlayerHit()
    {
        GameManager.MainPlayerHealth -= bulletsDamage;
        if (audioSource is not null && hitSound is not null) audioSource.PlayOneShot(hitSound);
        BloodEffectOnOff();
    }

    // PERF: one timer in place of a four-second routine for every hit.
    void BloodEffectOnOff()
    {
        bloodLeft = BloodEffectSeconds;
        if (Alive(BloodEffect) && !BloodEffect!.ActiveSelf) BloodEffect.SetActive(true);
    }

    void BloodEffectTimer()
    {
        if (bloodLeft <= 0f) return;
        bloodLeft -= Time.DeltaTime;
        if (bloodLeft <= 0f && Alive(BloodEffect) && BloodEffect!.ActiveSelf) BloodEffect.SetActive(false);
    }

    /// <summary>The flag of his last shot lasts until his next step, so every reader sees it once whatever the order of steps.</summary>
    void ClearFiring()
    {
        if (!fired) return;
        fired = false;
        PoliceIsFire = false;
    }

    /// <summary>
    /// A blow of the player's vehicle at a speed: at <see cref="RunOverSpeed"/> or more he dies, a bus kills him from
    /// <see cref="BusRunOverSpeed"/>; either adds 1 to the crime level in every level and pays. He dies once.
    /// </summary>
    public void RunOver(float speed, CarHealth? vehicle)
    {
        if (npcHealth is null || npcHealth.PlayerDied) return;
        if (speed >= RunOverSpeed) Killed(RunOverReward);
        else if (speed >= BusRunOverSpeed && vehicle is { vehicleName: "Bus" }) Killed(BusReward);
    }

    void Killed(int reward)
    {
        npcHealth!.Die();
        PlayerCrimeManager.CrimeLevel += RunOverCrime;
        GameManager.AddMoney(reward);
        GameManager.SaveProgress();
    }
}
