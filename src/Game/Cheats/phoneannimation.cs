using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Cheats;

/// <summary>Takes the phone out and puts it away: the phone and talking animations, the phone in his hand and its screen.</summary>
public class phoneannimation : Behaviour
{
    /// <summary>True while the phone's screen is up: no firing, jumping, gun change or getting in.</summary>
    public static bool phoneIsOut;

    public AnimationController? ani;
    public SceneObject? phonemodel;
    public SceneObject? phoneui;
    public PlayerController? playercrl;
    public SceneObject? gun;

    /// <summary>The code field, which takes the keyboard as the screen comes up.</summary>
    public TextInput? codeField;

    bool focusPending;

    static phoneannimation() => ResetStatics();

    internal static void ResetStatics() => phoneIsOut = false;

    /// <summary>Takes the phone out; only on foot, on the ground and alive.</summary>
    public void PhoneOn()
    {
        if (phoneIsOut || !CanTakeOut() || PlayerController.charactercontroller is { IsGrounded: false }) return;
        phoneIsOut = true;
        ani?.SetBool(AnimationTags.PHONE, true);
        SetActive(phonemodel, true);
        SetActive(phoneui, true);
        SetActive(gun, false);
        if (playercrl is not null) playercrl.Enabled = false;
        // Frozen where he stands: the walk must not go on playing under the phone.
        PlayerController.PlayercurrentSpeed = 0f;
        Input.CursorLocked = false;
        // The screen is live on the HUD's next pass; the field takes the keyboard then.
        focusPending = true;
    }

    /// <summary>Ends the call: control comes back at once, the phone goes a second later.</summary>
    public void Phonetalk()
    {
        if (!phoneIsOut) return;
        phoneIsOut = false;
        ani?.SetBool(AnimationTags.PHONETK, true);
        ani?.SetBool(AnimationTags.PHONE, false);
        if (playercrl is not null) playercrl.Enabled = true;
        SetActive(gun, true);
        SetActive(phoneui, false);
        Input.CursorLocked = true;
        StartRoutine(Phonetalkoff());
    }

    public IEnumerator Phonetalkoff()
    {
        yield return Wait.Seconds(1f);
        ani?.SetBool(AnimationTags.PHONETK, false);
        // Taken out again within the second, it stays in his hand.
        if (!phoneIsOut) SetActive(phonemodel, false);
    }

    /// <summary>A death, a car or the water while the phone is out puts it away.</summary>
    protected override void OnFrame()
    {
        if (phoneIsOut && !CanTakeOut()) Phonetalk();
        if (!focusPending || !phoneIsOut) return;
        focusPending = false;
        codeField?.Focus();
    }

    bool CanTakeOut() =>
        !GameManager.mainPlayerDied && !PlayerController.PlayerInACar && !PlayerController.PlayerIsSwimming &&
        Alive(playercrl) && playercrl!.SceneObject.ActiveInHierarchy;

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
