/*
 * Carries out a code once it has been matched to a CheatEffect: Run picks the action and reports
 * whether it took hold. OnStart must run first, because it records the player's own speed, jump,
 * capsule and camera values, and both the reset and the shrink compute from those records rather
 * than from the current values. ResetAll goes back through the same small setters the codes use.
 * Vehicles go through the shared bay, while characters are moved directly.
 */
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Cheats;

public partial class CodeSystem
{
    const int CityScene = 1;

    /// <summary>What the shrink code makes of the player's size.</summary>
    public const float ShrunkScale = 0.1f;

    /// <summary>The run speed the run code gives.</summary>
    public const float FastRunSpeed = 22f;

    /// <summary>How many times his own jump the jump code gives.</summary>
    public const float JumpTimes = 10f;

    /// <summary>The capsule and the camera that shrink with him.</summary>
    public CharacterMover? playerCapsule;
    public CameraCollision? playerCamera;

    // The player's own values, as the scene set them, for the reset code.
    float ownRunSpeed;
    float ownJumpForce;
    (float Radius, float Height, Vector3 Center, float Step) ownCapsule;
    (float Min, float Max, float[] Steps) ownCamera = (0f, 0f, []);
    /// <summary>
    /// Which size is applied now; Shrink compares against it and returns early when nothing would
    /// change.
    /// </summary>
    bool shrunk;

    protected override void OnStart()
    {
        if (playercontrol is not null) (ownRunSpeed, ownJumpForce) = (playercontrol.runSpeed, playercontrol.jumpForce);
        if (playerCapsule is not null)
            ownCapsule = (playerCapsule.Radius, playerCapsule.Height, playerCapsule.Center, playerCapsule.StepOffset);
        // The distances are copied into a new array because Shrink overwrites the camera's array
        // in place. With a shared array, 4 would become 0.4 and growing back would give 0.4 × 1,
        // never 4 again.
        if (playerCamera is not null) ownCamera = (playerCamera.minDistance, playerCamera.maxDistance, [.. playerCamera.distances]);
        SetActive(gravity, false);
        if (ShowText is not null) ShowText.Enabled = false;
    }

    /// <summary>
    /// False means a needed reference was missing, the bay gave nothing, or the effect has no case.
    /// Effects that go through SetActive, HidePolice, ShowPlayer or Shrink report true even if
    /// their object is absent.
    /// </summary>
    bool Run(CheatEffect effect)
    {
        switch (effect)
        {
            case CheatEffect.Reset: ResetAll(); return true;
            case CheatEffect.FlyingCar: SetActive(gravity, true); return true;
            case CheatEffect.NoPolice: HidePolice(); return true;
            case CheatEffect.HideCity: SetActive(city, false); return true;
            case CheatEffect.VideoChannel: Browser.Open(CheatCodes.VideoChannelPage); return true;
            case CheatEffect.GamesPortal: Browser.Open(CheatCodes.GamesPortalPage); return true;
            case CheatEffect.RunFast: return SetRunSpeed(FastRunSpeed);
            // Multiplies the recorded jump, not the current one, so entering the code twice does
            // not stack: an own force of 5 gives 50 both times.
            case CheatEffect.JumpHigh: return SetJumpForce(ownJumpForce * JumpTimes);
            case CheatEffect.BringScorpio: return Bring(ref Scorpio);
            case CheatEffect.BringFortuner: return Bring(ref fortuner);
            case CheatEffect.BringNanno: return Place(nanno, Spawnpoint);
            case CheatEffect.BringThar: return Bring(ref thar);
            case CheatEffect.BringShivshahi: return Bring(ref shivshahi);
            case CheatEffect.BringErtiga: return Bring(ref ertiga);
            case CheatEffect.BringBolero: return Bring(ref bolero);
            case CheatEffect.BringMs800: return Bring(ref ms800);
            case CheatEffect.BringOmni: return Bring(ref omni);
            case CheatEffect.BringKtm: return Bring(ref ktm);
            case CheatEffect.BringBullet: return Bring(ref bullet);
            case CheatEffect.BringSplendor: return Bring(ref splendor);
            case CheatEffect.BringPulsur: return Bring(ref pulsur);
            case CheatEffect.HidePlayer: ShowPlayer(false); return true;
            case CheatEffect.BringGirlfriend: return Place(mygf, Spawngfpoint);
            case CheatEffect.Shrink: Shrink(true); return true;
            case CheatEffect.Reload: Scenes.Load(CityScene); return true;
            default: return false;
        }
    }

    /// <summary>Undoes the flying car, the speed and the jump, the hidden police, city and player, and the shrink.</summary>
    void ResetAll()
    {
        SetActive(gravity, false);
        SetRunSpeed(ownRunSpeed);
        SetJumpForce(ownJumpForce);
        ShowPlayer(true);
        SetActive(city, true);
        SetActive(policeremove, true);
        // Does nothing unless he is shrunk, so a reset at full size leaves the camera distance the
        // player has stepped to. Vehicles and characters already brought also stay where they are.
        Shrink(false);
    }

    bool SetRunSpeed(float speed)
    {
        if (playercontrol is null) return false;
        playercontrol.runSpeed = speed;
        return true;
    }

    bool SetJumpForce(float force)
    {
        if (playercontrol is null) return false;
        playercontrol.jumpForce = force;
        return true;
    }

    /// <summary>The police go, all but a police car the player is driving, which is his now.</summary>
    void HidePolice()
    {
        if (!Alive(policeremove)) return;
        var driven = SceneObject.FindWithTag(TagName.PLAYERCAR);
        // Has to come before the group is switched off, since an inactive parent takes its
        // children with it. The car stays at the scene root afterwards; the reset shows the group
        // again but does not put the car back under it.
        if (driven is not null && driven.Transform.IsChildOf(policeremove!.Transform)) driven.Transform.SetParent(null);
        policeremove!.SetActive(false);
    }

    /// <summary>Hides or shows his body only: the player stays in play, with his controls, sensors and camera.</summary>
    void ShowPlayer(bool shown)
    {
        if (!Alive(player)) return;
        // Inactive children are included, so a body part that is switched off now has the right
        // visibility when it is switched on later.
        foreach (var body in player!.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) body.Visible = shown;
    }

    bool Bring(ref SceneObject? vehicle)
    {
        if (bay is null || Spawnpoint is null) return false;
        var brought = bay.Bring(vehicle, Spawnpoint);
        if (brought is null) return false;
        // Written only on success, so a failed call keeps the earlier vehicle for the next try.
        vehicle = brought;
        return true;
    }

    /// <summary>
    /// Moves the one existing character instead of making another, so repeating the code brings the
    /// same one back to the point. Only the position is set; the rotation stays.
    /// </summary>
    static bool Place(SceneObject? character, Transform? point)
    {
        if (!Alive(character) || point is null) return false;
        character!.SetActive(true);
        character.Transform.Position = point.Position;
        return true;
    }

    /// <summary>The model, his capsule and the camera's distance, all at one scale.</summary>
    void Shrink(bool on)
    {
        if (on == shrunk) return;
        shrunk = on;
        // Sizes are always the recorded value times k, never the current one, so no rounding
        // builds up over repeated changes: a recorded camera distance of 4 goes to 0.4 and back to
        // exactly 4.
        float k = on ? ShrunkScale : 1f;
        if (Alive(player1)) player1!.Transform.LocalScale = new Vector3(k);
        if (playerCapsule is not null)
        {
            playerCapsule.Radius = ownCapsule.Radius * k;
            playerCapsule.Height = ownCapsule.Height * k;
            playerCapsule.Center = ownCapsule.Center * k;
            playerCapsule.StepOffset = ownCapsule.Step * k;
        }
        if (playerCamera is not null)
        {
            playerCamera.minDistance = ownCamera.Min * k;
            playerCamera.maxDistance = ownCamera.Max * k;
            // Scales the steps too, so the camera button keeps to the small distances while he is
            // shrunk. Both lengths bound the loop in case the array was replaced after OnStart.
            for (int i = 0; i < playerCamera.distances.Length && i < ownCamera.Steps.Length; i++)
                playerCamera.distances[i] = ownCamera.Steps[i] * k;
        }
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
