/*
 * Defines the player's animation state machine, built on first use and then shared. MakePlayer
 * declares the parameters, then PlayerBody adds the whole-body layer and PlayerUpperBody the layer
 * above it. The two layers run side by side and read the same parameters, so the player can reload
 * or use the phone while the legs walk. Links name their target state, which may be added later in
 * the method. Timed links count in lengths of the clip being played, and the others wait only for
 * their conditions.
 */
using Shahar.Engine.Animation;
using static Shahar.Engine.Animation.Condition;

namespace Shahar.Content.Characters;

public static partial class CharacterAnimators
{
    /// <summary>
    /// The police animator reads this name as well, with its own range of values.
    /// </summary>
    const string MoveSpeed = "moveSpeed";
    const string GunHoldFlag = "GunHold";
    const string Reloading = "Reloading";
    const string PunchAttack = "PunchAttack";
    const string IsSwimming = "IsSwimming";
    const string OnGround = "PlayerInaGround";
    const string JumpTrigger = "Jump";
    /// <summary>
    /// This is the player's own death trigger; the other characters listen for "Playerdeath".
    /// </summary>
    const string PlayerDead = "Playerdead";
    const string Phone = "phone";
    const string PhoneTalking = "phonetk";

    /// <summary>The normalised length of the test panel's cross-fades.</summary>
    const float PanelFade = 5f;

    /// <summary>
    /// The player: a speed blend of standing, walking and running, the test panel's states ("Ideal", "Run", "Jump",
    /// "Roll", "Bjump"), falling while off the ground, swimming, death; above it an upper-body layer for the gun
    /// hold, the reload, punches and the phone.
    /// </summary>
    public static AnimatorDefinition Player => field ??= MakePlayer();

    static AnimatorDefinition MakePlayer()
    {
        var d = new AnimatorDefinition()
            .Parameter(MoveSpeed, ParameterKind.Float).Parameter(GunHoldFlag, ParameterKind.Bool)
            .Parameter(Reloading, ParameterKind.Trigger).Parameter(PunchAttack, ParameterKind.Trigger)
            .Parameter(IsSwimming, ParameterKind.Bool).Parameter(OnGround, ParameterKind.Bool)
            .Parameter(JumpTrigger, ParameterKind.Trigger).Parameter(PlayerDead, ParameterKind.Trigger)
            .Parameter(Phone, ParameterKind.Bool).Parameter(PhoneTalking, ParameterKind.Bool);
        PlayerBody(d);
        PlayerUpperBody(d);
        return d;
    }

    /// <summary>
    /// Two groups of states share this layer: those that play follows through parameters
    /// (Locomotion, Leap, Fall, Swim, Dead) and those for the test panel, which nothing here leads
    /// into. "Jump" and "Leap" use the same clip but leave it by different rules.
    /// </summary>
    static void PlayerBody(AnimatorDefinition d)
    {
        var body = d.Layer(new AnimationLayer("Body"));
        // The thresholds are speeds: 0 stands, 2 walks and 5 runs, with values in between mixing
        // the neighbours.
        var moving = body.Add(Blend(Locomotion, MoveSpeed, (0f, CharacterClips.Idle), (2f, CharacterClips.Walk), (5f, CharacterClips.Run)));
        var ideal = body.Add(new AnimationState("Ideal", CharacterClips.Idle));
        var run = body.Add(new AnimationState("Run", CharacterClips.Run));
        // Only these three can start a swim, a leap or a fall; Jump, Roll and Bjump play on
        // undisturbed except by death. Fall also requires not swimming, since a swimmer is off the
        // ground too and would otherwise match both links.
        foreach (var standing in (ReadOnlySpan<AnimationState>)[moving, ideal, run])
            standing.To("Swim", Seconds(0.4f, CharacterClips.Swim), If(IsSwimming))
                .To("Leap", Seconds(0.08f, CharacterClips.Jump), If(JumpTrigger))
                .To("Fall", Seconds(0.25f, CharacterClips.Fall), IfNot(OnGround), IfNot(IsSwimming));
        // Lets real movement end "Ideal" at once, without waiting for the five clip lengths below.
        // The 0.1 margin ignores a speed that is almost zero.
        ideal.To(Locomotion, Seconds(0.25f, CharacterClips.Walk), Greater(MoveSpeed, 0.1f));
        // The test panel fades to its states over five lengths of their clips: they give way once that fade is done.
        foreach (var shown in (ReadOnlySpan<AnimationState>)[ideal, run, body.Add(new AnimationState("Jump", CharacterClips.Jump)),
                     body.Add(new AnimationState("Roll", CharacterClips.Roll)), body.Add(new AnimationState("Bjump", CharacterClips.BackFlip))])
            shown.ToAfter(Locomotion, PanelFade, Seconds(0.3f, CharacterClips.Walk));
        // The jump of play: quick in, and out to the ground or to a fall as soon as it has taken off.
        body.Add(new AnimationState("Leap", CharacterClips.Jump))
            .To("Swim", Seconds(0.3f, CharacterClips.Swim), If(IsSwimming))
            .ToAfter(Locomotion, 0.85f, Seconds(0.15f, CharacterClips.Walk), If(OnGround))
            .ToAfter("Fall", 1f, Seconds(0.2f, CharacterClips.Fall));
        // Reached by walking off an edge or when a leap ends in the air. A leap looks for the
        // ground only from 0.85 of its clip, so contact at take-off does not end it; past a full
        // length it turns into this fall.
        body.Add(new AnimationState("Fall", CharacterClips.Fall))
            .To("Swim", Seconds(0.4f, CharacterClips.Swim), If(IsSwimming))
            .To(Locomotion, Seconds(0.15f, CharacterClips.Walk), If(OnGround));
        // Leaving the water always goes to Locomotion. If the player is still off the ground
        // there, the fall link from Locomotion takes over.
        body.Add(new AnimationState("Swim", CharacterClips.Swim))
            .To(Locomotion, Seconds(0.4f, CharacterClips.Walk), IfNot(IsSwimming));
        body.Add(new AnimationState(Dead, CharacterClips.Death));
        // Death is handled on this layer only; the upper layer has no link for it.
        body.FromAny(Dead, Seconds(0.15f, CharacterClips.Death), If(PlayerDead));
    }

    /// <summary>
    /// Free is the resting state, and each action returns to it, either directly or through GunHold
    /// after a reload.
    /// </summary>
    static void PlayerUpperBody(AnimatorDefinition d)
    {
        var upper = UpperLayer(d);
        float toFree = Seconds(0.25f, Nothing);
        // Looking at the phone wins over talking, because the talk link demands that "phone" is
        // off. Reloading has no link here, so a reload can start only from GunHold.
        upper.Add(new AnimationState(Free, Nothing))
            .To("PhoneLook", Seconds(0.3f, CharacterClips.PhoneLook), If(Phone))
            .To("PhoneTalk", Seconds(0.3f, CharacterClips.PhoneTalk), If(PhoneTalking), IfNot(Phone))
            .To("PunchRight", Seconds(0.06f, CharacterClips.PunchRight), If(PunchAttack))
            .To("GunHold", Seconds(0.25f, CharacterClips.GunHold), If(GunHoldFlag), IfNot(IsSwimming));
        // The two links to Free undo the two conditions for entering: either lowering the gun or
        // starting to swim is enough. There is no direct link to PhoneTalk, so a call with the gun
        // up shows only once the gun flag clears.
        upper.Add(new AnimationState("GunHold", CharacterClips.GunHold))
            .To("PhoneLook", Seconds(0.3f, CharacterClips.PhoneLook), If(Phone))
            .To("Reload", Seconds(0.15f, CharacterClips.Reload), If(Reloading))
            .To("PunchRight", Seconds(0.06f, CharacterClips.PunchRight), If(PunchAttack))
            .To(Free, toFree, IfNot(GunHoldFlag))
            .To(Free, toFree, If(IsSwimming));
        // A reload always plays to its end, so its end event always clears the reloading flag.
        upper.Add(new AnimationState("Reload", CharacterClips.Reload)).ToAfter("GunHold", 1f, Seconds(0.15f, CharacterClips.GunHold));
        // Another "PunchAttack" from 0.7 of the clip onwards swings the other arm, so repeated
        // attacks alternate right, left, right. Without one the punch ends in Free, from where a
        // raised gun flag leads back to GunHold.
        upper.Add(new AnimationState("PunchRight", CharacterClips.PunchRight))
            .ToAfter("PunchLeft", 0.7f, Seconds(0.05f, CharacterClips.PunchLeft), If(PunchAttack))
            .ToAfter(Free, 1f, Seconds(0.2f, Nothing));
        upper.Add(new AnimationState("PunchLeft", CharacterClips.PunchLeft))
            .ToAfter("PunchRight", 0.7f, Seconds(0.05f, CharacterClips.PunchRight), If(PunchAttack))
            .ToAfter(Free, 1f, Seconds(0.2f, Nothing));
        // With both phone flags set the player stays here. When "phone" clears, talking follows if
        // "phonetk" is still set; that link is listed ahead of the plain return to Free, whose
        // condition then holds as well.
        upper.Add(new AnimationState("PhoneLook", CharacterClips.PhoneLook))
            .To("PhoneTalk", Seconds(0.3f, CharacterClips.PhoneTalk), If(PhoneTalking), IfNot(Phone))
            .To(Free, toFree, IfNot(Phone));
        // Raising the phone again goes back to looking even in the middle of a call, and ending
        // the call frees the arms.
        upper.Add(new AnimationState("PhoneTalk", CharacterClips.PhoneTalk))
            .To("PhoneLook", Seconds(0.3f, CharacterClips.PhoneLook), If(Phone))
            .To(Free, toFree, IfNot(PhoneTalking));
    }
}
