using Shahar.Engine.Rendering;

namespace Shahar.Game.Weapons;

public partial class GunController
{
    /// <summary>Reads the fire input and runs the timer of the gun in hand, or of the fists.</summary>
    void gunfire()
    {
        GunAndPunchattack = ReadFireInput();
        if (GunAndPunchattack)
        {
            switch (currentGun)
            {
                case Gun.None:
                    Punch();
                    break;
                case Gun.Ak or Gun.m4 or Gun.Aug or Gun.M6:
                    Automatic(HelperOf(currentGun), BulletsOf(currentGun)!);
                    break;
            }
        }
        else
        {
            akHelper?.HideMuzzle();
            augHelper?.HideMuzzle();
            m4Helper?.HideMuzzle();
            m6Helper?.HideMuzzle();
        }
        SniperStep();
    }

    bool ReadFireInput()
    {
        if (!GameManager.MobilePlatfrom) return Input.GetMouseButton(0);
        return Alive(FireButton) && FireButton!.ActiveInHierarchy ? GunFireButton?.Pressed ?? false : PunchButton_?.Pressed ?? false;
    }

    static void Punch()
    {
        PunchHelper.currentFireTime += Time.DeltaTime * PunchHelper.fireSpeed;
        if (PunchHelper.currentFireTime <= PunchHelper.fireTime) return;
        PunchHelper.currentFireTime = 0f;
        AnimationUpdate.animator?.SetTrigger(AnimationTags.PUNCHATTACK);
    }

    void Automatic(GunHelper? h, BulletManager b)
    {
        if (h is null) return;
        h.currentFireTime += Time.DeltaTime * h.fireSpeed;
        if (h.currentFireTime > h.fireTime && b.currentBullets > 0)
        {
            b.currentBullets -= 1;
            h.currentFireTime = 0f;
            h.ShowMuzzle();
            Fire();
            playerIsFire = true;
        }
        else h.HideMuzzle();
    }

    // The sniper's timer runs on every frame, so it fires at once on a press once an interval has passed.
    void SniperStep()
    {
        if (sniperHelper is null) return;
        if (GunAndPunchattack && currentGun == Gun.Sniper && sniperHelper.fireTime < sniperHelper.currentFireTime &&
            Sniperbullet.currentBullets > 0)
        {
            Sniperbullet.currentBullets -= 1;
            sniperHelper.currentFireTime = 0f;
            sniperHelper.ShowMuzzle();
            Fire();
            playerIsFire = true;
        }
        sniperHelper.currentFireTime += Time.DeltaTime * sniperHelper.fireSpeed;
    }

    GunHelper? HelperOf(Gun gun) => gun switch
    {
        Gun.Ak => akHelper,
        Gun.m4 => m4Helper,
        Gun.Aug => augHelper,
        Gun.M6 => m6Helper,
        Gun.Sniper => sniperHelper,
        _ => null,
    };

    /// <summary>One shot: a ray from the middle of the screen, what it meets, then the report of the gun.</summary>
    void Fire()
    {
        if (camera is not null)
        {
            var ray = camera.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
            // NOTE: the shot leaves out trigger volumes and the shooter himself: close to a wall the camera pulls in
            // until its middle ray passes through his head.
            if (Physics.RayCast(ray.Origin, ray.Direction, out var hit, maxfireDistance, ignore: shooter)) Hit(hit);
            Kick();
        }
        ShotSound();
    }

    void ShotSound()
    {
        int slot = (int)currentGun - 1;
        if (slot < 0 || slot >= fireSound.Length || fireSound[slot] is not { } clip || audioSource is null) return;
        audioSource.Clip = clip;
        audioSource.Stop();
        audioSource.Play();
    }
}
