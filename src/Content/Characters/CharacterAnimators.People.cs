/*
 * Defines the animation state machines for pedestrians, police, bosses, pilots and riders. Each
 * property builds its definition on first read and keeps it, so all who use that kind of person
 * share one object and must not alter it for a single character. A Make method declares the
 * parameters, adds a layer, then adds states and the transitions between them. States and
 * parameters are linked by name alone, so both ends of a link must use the same string. Where a
 * character can die, the death state is entered from any other and has no way out.
 */
using Shahar.Engine.Animation;
using static Shahar.Engine.Animation.Condition;

namespace Shahar.Content.Characters;

public static partial class CharacterAnimators
{
    /// <summary>
    /// The strings are the keys by which parameters are set while the game runs. Their uneven
    /// spelling and casing is part of the key, so a tidied name would no longer match its setter.
    /// </summary>
    const string IsMoving = "isMoving";
    const string RunningSpeed = "RunningSpeed";
    const string IsPunching = "IsPunching";
    const string Killed = "Playerdeath";
    const string FireTrigger = "Fire";
    /// <summary>
    /// Used by both boss and pilot. The boss also listens for Killed, the pilot does not.
    /// </summary>
    const string BossKilled = "NpcDied";
    /// <summary>
    /// Taken from the class that drives the rider, so the graph and its driver cannot drift apart.
    /// </summary>
    const string RightSide = Game.Vehicles.PlayerInBikeAnimationUpdate.RightSide;
    const string BackSideMoving = Game.Vehicles.PlayerInBikeAnimationUpdate.BackSideMoving;

    /// <summary>
    /// A passer-by: standing (breathing, talking with his hands, looking round, in turn), walking at 2 and running
    /// away at 3 by "RunningSpeed" while "isMoving", a punch on "IsPunching", and a fall to the ground on "Playerdeath".
    /// </summary>
    public static AnimatorDefinition Pedestrian => field ??= MakePedestrian();

    /// <summary>A police officer with his rifle ready: standing, walking and running by "moveSpeed" (0 to 1), a shot's kick on "Fire", death on "Playerdeath".</summary>
    public static AnimatorDefinition Police => field ??= MakePolice();

    /// <summary>A mission boss: standing, walking by "RunningSpeed" while "isMoving", and a death on "NpcDied" or "Playerdeath".</summary>
    public static AnimatorDefinition Boss => field ??= MakeBoss();

    /// <summary>A helicopter's pilot: seated with his hands on the controls, slumping forward in his seat on "NpcDied".</summary>
    public static AnimatorDefinition Pilot => field ??= MakePilot();

    /// <summary>A motorbike rider: seated, leaning over while "RightSide", pushing back while "BackSideMoving".</summary>
    public static AnimatorDefinition Rider => field ??= MakeRider();

    static AnimatorDefinition MakePedestrian()
    {
        var d = new AnimatorDefinition()
            .Parameter(IsMoving, ParameterKind.Bool).Parameter(RunningSpeed, ParameterKind.Float)
            .Parameter(IsPunching, ParameterKind.Trigger).Parameter(Killed, ParameterKind.Trigger);
        var body = d.Layer(new AnimationLayer("Body"));
        // Idle, talk and look form a ring, each handing over to the next with a 0.6 second fade. A
        // transition may name a state added later, as here with Talking. The clip given to Seconds
        // is the one being entered, so change it along with the target.
        var idle = body.Add(new AnimationState("Idle", CharacterClips.Idle)).ToAfter(Talking, 2f, Seconds(0.6f, CharacterClips.Talk));
        var talk = body.Add(new AnimationState(Talking, CharacterClips.Talk)).ToAfter("LookAround", 1f, Seconds(0.6f, CharacterClips.LookAround));
        var look = body.Add(new AnimationState("LookAround", CharacterClips.LookAround)).ToAfter("Idle", 1f, Seconds(0.6f, CharacterClips.Idle));
        // RunningSpeed places the pose between the two clips: 2 is the walk, 3 the fleeing run and
        // 2.5 halfway. It does not start the movement; isMoving does that.
        var move = body.Add(Blend("Move", RunningSpeed, (2f, CharacterClips.Walk), (3f, CharacterClips.FleeRun)))
            .To("Idle", Seconds(0.3f, CharacterClips.Idle), IfNot(IsMoving));
        // All three standing states need their own way out, or a pedestrian told to move while
        // talking would finish the ring first.
        foreach (var standing in (ReadOnlySpan<AnimationState>)[idle, talk, look])
            standing.To("Move", Seconds(0.3f, CharacterClips.Walk), If(IsMoving));
        // Punching is listed for the four living states rather than added with FromAny, which
        // leaves no path from Dead back into a fight.
        foreach (var alive in (ReadOnlySpan<AnimationState>)[idle, talk, look, move])
            alive.To("Brawl", Seconds(0.08f, CharacterClips.Brawl), If(IsPunching));
        // The punch ends in Idle even for someone on the move; if isMoving still holds, Idle then
        // leads on to Move.
        body.Add(new AnimationState("Brawl", CharacterClips.Brawl)).ToAfter("Idle", 1f, Seconds(0.2f, CharacterClips.Idle));
        body.Add(new AnimationState(Dead, CharacterClips.FallForward));
        body.FromAny(Dead, Seconds(0.12f, CharacterClips.FallForward), If(Killed));
        return d;
    }

    static AnimatorDefinition MakePolice()
    {
        var d = new AnimatorDefinition()
            .Parameter(MoveSpeed, ParameterKind.Float).Parameter(FireTrigger, ParameterKind.Trigger)
            .Parameter(Killed, ParameterKind.Trigger);
        var body = d.Layer(new AnimationLayer("Body"));
        // Standing is the zero end of the blend, so no separate idle state or moving flag is
        // needed. A moveSpeed of 0.7 lies midway between walk and run.
        body.Add(Blend(Locomotion, MoveSpeed, (0f, CharacterClips.ArmedIdle), (0.4f, CharacterClips.ArmedWalk), (1f, CharacterClips.ArmedRun)));
        body.Add(new AnimationState(Dead, CharacterClips.Death));
        body.FromAny(Dead, Seconds(0.12f, CharacterClips.Death), If(Killed));
        // The shot plays on a second layer, so firing does not take the body out of its walk or
        // run. Free plays Nothing and is where this layer waits between shots.
        var upper = UpperLayer(d);
        upper.Add(new AnimationState(Free, Nothing)).To("Fire", Seconds(0.03f, CharacterClips.Fire), If(FireTrigger));
        upper.Add(new AnimationState("Fire", CharacterClips.Fire)).ToAfter(Free, 1f, Seconds(0.05f, Nothing));
        return d;
    }

    static AnimatorDefinition MakeBoss()
    {
        var d = new AnimatorDefinition()
            .Parameter(BossKilled, ParameterKind.Trigger).Parameter(IsMoving, ParameterKind.Bool)
            .Parameter(RunningSpeed, ParameterKind.Float).Parameter(Killed, ParameterKind.Trigger);
        var body = d.Layer(new AnimationLayer("Body"));
        // The boss's idle uses the looking-round clip, so the fade back from Move names that clip
        // too.
        body.Add(new AnimationState("Idle", CharacterClips.LookAround)).To("Move", Seconds(0.3f, CharacterClips.Walk), If(IsMoving));
        // The don strolls at 0.4 m/s: a slower step reads better than a brisk walk on the spot.
        body.Add(new AnimationState("Move", RunningSpeed, [(0.4f, CharacterClips.Walk), (3f, CharacterClips.Run)], speed: 0.75f))
            .To("Idle", Seconds(0.3f, CharacterClips.LookAround), IfNot(IsMoving));
        body.Add(new AnimationState(Dead, CharacterClips.BossDeath));
        // Two separate entries, so either trigger alone is enough to kill him.
        body.FromAny(Dead, Seconds(0.1f, CharacterClips.BossDeath), If(BossKilled))
            .FromAny(Dead, Seconds(0.1f, CharacterClips.BossDeath), If(Killed));
        return d;
    }

    static AnimatorDefinition MakePilot()
    {
        var d = new AnimatorDefinition().Parameter(BossKilled, ParameterKind.Trigger);
        var body = d.Layer(new AnimationLayer("Body"));
        // The pilot borrows the rider's seated clip and stays in it until he is killed.
        body.Add(new AnimationState("Fly", CharacterClips.Ride));
        body.Add(new AnimationState(Dead, CharacterClips.SlumpInSeat));
        body.FromAny(Dead, Seconds(0.1f, CharacterClips.SlumpInSeat), If(BossKilled));
        return d;
    }

    static AnimatorDefinition MakeRider()
    {
        var d = new AnimatorDefinition().Parameter(RightSide, ParameterKind.Bool).Parameter(BackSideMoving, ParameterKind.Bool);
        var body = d.Layer(new AnimationLayer("Body"));
        // Reversing can start from either riding or leaning, and ends only when BackSideMoving
        // clears. It then returns to Ride, so a rider whose RightSide is still set goes from
        // Reverse through Ride to Lean.
        body.Add(new AnimationState("Ride", CharacterClips.Ride))
            .To("Reverse", Seconds(0.3f, CharacterClips.RideReverse), If(BackSideMoving))
            .To("Lean", Seconds(0.3f, CharacterClips.RideLean), If(RightSide));
        body.Add(new AnimationState("Lean", CharacterClips.RideLean))
            .To("Reverse", Seconds(0.3f, CharacterClips.RideReverse), If(BackSideMoving))
            .To("Ride", Seconds(0.3f, CharacterClips.Ride), IfNot(RightSide));
        body.Add(new AnimationState("Reverse", CharacterClips.RideReverse))
            .To("Ride", Seconds(0.3f, CharacterClips.Ride), IfNot(BackSideMoving));
        return d;
    }
}
