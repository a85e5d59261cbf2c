/*
 * Checks the animator definitions of the characters as plain data, without a scene or any
 * playback. Layers, states and parameters refer to one another by name, so the tests look up the
 * names and compare the parameter kinds. Named turns the short kind used in the test cases into
 * its definition. A renamed state or parameter therefore has to be changed here as well.
 */
using Shahar.Content.Characters;
using Shahar.Engine.Animation;

namespace Shahar.Game.Tests.Characters;

public class CharacterAnimatorTests
{
    public static TheoryData<string> Kinds => ["player", "pedestrian", "police", "boss", "rider"];

    /// <summary>
    /// A kind without a case of its own falls through to the rider. A new entry in Kinds needs a
    /// case here, or the rider is checked twice and the new definition not at all.
    /// </summary>
    static AnimatorDefinition Named(string kind) => kind switch
    {
        "player" => CharacterAnimators.Player,
        "pedestrian" => CharacterAnimators.Pedestrian,
        "police" => CharacterAnimators.Police,
        "boss" => CharacterAnimators.Boss,
        _ => CharacterAnimators.Rider,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Transitions_lead_to_states_that_exist_on_parameters_of_the_right_kind(string kind)
    {
        var d = Named(kind);
        foreach (var layer in d.Layers)
        {
            // Joins the transitions of the single states with those that can start from any state,
            // each labelled with its source for the failure message.
            var transitions = layer.States.Values.SelectMany(s => s.Transitions.Select(t => (From: s.Name, t)))
                .Concat(layer.AnyState.Select(t => (From: "any", t)));
            foreach (var (from, t) in transitions)
            {
                Assert.True(layer.States.ContainsKey(t.Target), $"{layer.Name}: {from} leads to a missing {t.Target}");
                Assert.True(t.Duration > 0f, $"{layer.Name}: {from} to {t.Target} pops without a cross-fade");
                foreach (var c in t.Conditions)
                {
                    int i = d.IndexOf(c.Parameter);
                    Assert.True(i >= 0, $"{layer.Name}: {from} to {t.Target} tests an undeclared {c.Parameter}");
                    bool numeric = c.Test is ConditionTest.Greater or ConditionTest.Less;
                    // Compares two truths, so it fails both ways: Greater or Less on a Bool or
                    // Trigger, and an on/off test on a Float.
                    Assert.Equal(numeric, d.Parameters[i].Kind == ParameterKind.Float);
                }
            }
            // States without a blend parameter are skipped. An undeclared name gives a negative
            // index, so the lookup throws and the test still fails.
            foreach (var state in layer.States.Values)
                if (state.BlendParameter is { } p)
                    Assert.Equal(ParameterKind.Float, d.Parameters[d.IndexOf(p)].Kind);
        }
    }

    /// <summary>
    /// Names must match letter for letter, odd spellings and capitals included.
    /// </summary>
    [Theory]
    [InlineData("player", "moveSpeed:Float GunHold:Bool Reloading:Trigger PunchAttack:Trigger IsSwimming:Bool PlayerInaGround:Bool Jump:Trigger Playerdead:Trigger phone:Bool phonetk:Bool")]
    [InlineData("pedestrian", "isMoving:Bool RunningSpeed:Float IsPunching:Trigger Playerdeath:Trigger")]
    [InlineData("police", "moveSpeed:Float Fire:Trigger Playerdeath:Trigger")]
    [InlineData("boss", "NpcDied:Trigger isMoving:Bool RunningSpeed:Float Playerdeath:Trigger")]
    [InlineData("rider", "RightSide:Bool BackSideMoving:Bool")]
    public void Each_kind_declares_the_parameters_the_game_sets(string kind, string parameters)
    {
        var declared = Named(kind).Parameters.Select(p => $"{p.Name}:{p.Kind}");
        // Both sides are sorted, so the order of declaration is free, while a missing, extra or
        // differently typed parameter fails.
        Assert.Equal(parameters.Split(' ').Order(), declared.Order());
    }

    [Fact]
    public void The_player_has_the_test_panels_states_and_an_upper_body_layer()
    {
        var d = CharacterAnimators.Player;
        // HasState looks in the base layer unless a layer index is given, as for Reload below.
        foreach (var state in (string[])["Ideal", "Run", "Jump", "Roll", "Bjump"]) Assert.True(d.HasState(state), state);
        var upper = d.Layers[1];
        Assert.NotNull(upper.Mask);
        // A mask without the thigh leaves the legs to the base layer while the upper body plays
        // its own state.
        Assert.DoesNotContain("UpperLeg.L", upper.Mask!);
        Assert.True(d.HasState("Reload", 1));
    }
}
