namespace Shahar.Game.Weapons;

public partial class GunController
{
    /// <summary>How long the sparks of a shot on a wall or the road stay in the scene.</summary>
    const float ImpactSeconds = 1.5f;

    const float HitMarkerSeconds = 0.18f;

    // The camera's kick per shot, in degrees up, and how fast it settles back (per second).
    const float KickDegrees = 0.6f;
    const float SniperKickDegrees = 2.5f;
    const float KickSettle = 14f;

    /// <summary>The sparks or dust left where a shot meets something that does not bleed.</summary>
    public SceneObject? bulletImpact;

    /// <summary>The mark on the crosshair that tells a shot landed on a person or a vehicle.</summary>
    public SceneObject? hitMarker;

    /// <summary>The tick heard with the hit marker.</summary>
    public AudioClip? hitSound;

    SceneObject? shooter;
    float normalFieldOfView = 60f;
    float hitMarkerLeft;
    float kick;

    void ShowHitMarker()
    {
        hitMarkerLeft = HitMarkerSeconds;
        SetActive(hitMarker, true);
        if (hitSound is not null) audioSource?.PlayOneShot(hitSound);
    }

    void Kick() => kick += currentGun == Gun.Sniper ? SniperKickDegrees : KickDegrees;

    void StopKick()
    {
        kick = 0f;
        hitMarkerLeft = 0f;
        SetActive(hitMarker, false);
        if (camera is not null && Alive(camera.SceneObject)) camera.Transform.LocalRotation = Quaternion.Identity;
    }

    // After the camera rig has turned: the kick tips the camera up and eases back, the hit marker goes out.
    protected override void OnLateFrame()
    {
        float dt = Time.DeltaTime;
        if (hitMarkerLeft > 0f)
        {
            hitMarkerLeft -= dt;
            if (hitMarkerLeft <= 0f) SetActive(hitMarker, false);
        }
        if (kick <= 0f || camera is null) return;
        kick = MathF.Max(0f, kick - kick * MathF.Min(1f, KickSettle * dt) - 0.01f);
        camera.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(-kick, 0f, 0f));
    }
}
