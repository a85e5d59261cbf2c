/*
 * Tests single mission parts without the city: the start point of mission 3, the countdown timer
 * and the bomb places. Each test builds the few objects its part needs, wires the fields by hand
 * and steps frames, with Walker and Zone making the bodies and triggers for the start point. The
 * button and the player are also handed over through static members, and the count of collected
 * bombs is set directly, because the objects that normally do so are absent.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Missions;

/// <summary>The later missions' parts on their own, in a bare scene.</summary>
public sealed class MissionPartsTests : GameTest
{
    /// <summary>
    /// The mover gives the object a body that triggers can notice; the tag decides whether they
    /// accept it.
    /// </summary>
    SceneObject Walker(string tag, Vector3 at)
    {
        var o = Create("walker", tag);
        o.Transform.Position = at;
        o.AddComponent<CharacterMover>();
        return o;
    }

    /// <summary>
    /// A trigger ball of radius 1.5 centred 1 m up reaches from 0.5 m below the ground to 2.5 m
    /// above, so a walker set on its position is inside.
    /// </summary>
    SceneObject Zone(string name, Vector3 at)
    {
        var o = Create(name);
        o.Transform.Position = at;
        var zone = o.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        zone.Radius = 1.5f;
        zone.Center = new Vector3(0f, 1f, 0f);
        return o;
    }

    [Theory]
    [InlineData(TagName.PLAYER, true)]
    [InlineData(TagName.PLAYERCAR, false)]
    public void The_start_point_takes_only_the_player_on_foot_to_the_firing_position(string tag, bool starts)
    {
        SceneObject walker = null!, helicopter = null!, start = null!;
        Build(_ =>
        {
            helicopter = Create("helicopter");
            var firing = Create("firing");
            firing.Transform.Position = new Vector3(0f, 20f, 0f);
            start = Zone("start", new Vector3(10f, 0f, 0f));
            var begin = start.AddComponent<L3MissionStart>();
            (begin.PlayerPosition, begin.L3Helicopter, begin.blackScreen) = (firing.Transform, helicopter, Create("black"));
            walker = Walker(tag, new Vector3(30f, 0f, 0f));
        });
        GameManager.MainPlayer = walker;
        // The helicopter is created active; these frames let the start point hide it, and the
        // walker is still 20 m away.
        Step(2);
        Assert.False(helicopter.ActiveSelf);
        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        Step(3);
        Assert.Equal(starts, helicopter.ActiveSelf);
        // The firing position is 20 m up with no floor under it, so 15 allows for a short fall in
        // the frames since the move.
        Assert.Equal(starts, walker.Transform.Position.Y > 15f);
        Assert.Equal(starts, !start.ActiveSelf);
    }

    [Fact]
    public void A_timer_counts_its_seconds_down_to_00_00_and_a_restart_does_not_count_twice_as_fast()
    {
        // The full name keeps this type apart from System.Threading.Timer.
        Shahar.Game.Missions.Timer timer = null!;
        Build(_ =>
        {
            var o = Create("timer");
            timer = o.AddComponent<Shahar.Game.Missions.Timer>();
            (timer.uiText, timer.uiFilled, timer.Duration) = (o.AddComponent<Text>(), Create("ring").AddComponent<Image>(), 75);
        });
        Step();
        // 75 seconds read as 01:15, and with nothing used up yet the ring is full.
        Assert.Equal("01:15", timer.uiText!.Value);
        Assert.Equal(1f, timer.uiFilled!.FillAmount);
        Step(60);
        Assert.Equal("01:14", timer.uiText.Value);

        // Restarted while the first countdown is still running, which is when two of them could
        // overlap.
        timer.Being(3);
        Step();
        Assert.Equal("00:03", timer.uiText.Value);
        var seen = new List<string>();
        // Five seconds for a count of three, so the text must also stay at 00:00 and not go below
        // it.
        for (int f = 0; f < 60 * 5; f++)
        {
            Step();
            if (seen.Count == 0 || seen[^1] != timer.uiText.Value) seen.Add(timer.uiText.Value);
        }
        Assert.Equal(["00:03", "00:02", "00:01", "00:00"], seen);
        Assert.Equal(0f, timer.uiFilled.FillAmount);
    }

    [Fact]
    public void A_bomb_point_plants_only_with_three_bombs_and_only_the_point_the_player_stands_near()
    {
        BombConnect first = null!, second = null!;
        SceneObject player = null!;
        Button button = null!;
        Build(_ =>
        {
            var buttonObject = Create("bomb set", TagName.BOMBSETBUTTON);
            button = buttonObject.AddComponent<Button>();
            player = Create("player", TagName.PLAYER);
            // Makes a place with its own bomb and marker as children.
            BombConnect Point(string name, float x)
            {
                var o = Create(name);
                o.Transform.Position = new Vector3(x, 0f, 0f);
                var point = o.AddComponent<BombConnect>();
                (point.bomb, point.bombEnterPoint) = (Create(name + " bomb", parent: o.Transform), Create(name + " marker", parent: o.Transform));
                return point;
            }
            first = Point("first", 0f);
            second = Point("second", 100f);
            first.nextBomb = second.SceneObject;
            // Hidden until the first place has been planted and shows it through nextBomb.
            second.SceneObject.SetActive(false);
        });
        UiManager.BombSetButton = button.SceneObject;
        GameManager.MainPlayer = player;
        Step(2);
        Assert.True(button.SceneObject.ActiveSelf, "near the first point the button shows");

        // One bomb short: the press must change nothing, although the player stands near enough.
        LevelManager.NumberOfBombCollect = 2;
        button.Press();
        Step();
        Assert.False(first.bomb!.ActiveSelf);
        Assert.False(LevelManager.L5BombSet);

        LevelManager.NumberOfBombCollect = 3;
        button.Press();
        Step();
        Assert.True(first.bomb.ActiveSelf);
        Assert.True(second.SceneObject.ActiveSelf, "the next point shows");
        // A planted place switches itself off, so later presses of the shared button cannot reach
        // it.
        Assert.False(first.Enabled);

        // The second place has no nextBomb and so counts as the last one, which is why the button
        // goes away after it.
        player.Transform.Position = new Vector3(100f, 0f, 0f);
        Step();
        button.Press();
        Step();
        Assert.True(second.bomb!.ActiveSelf);
        // The third flag stays clear because this scene has two places.
        Assert.Equal((true, true, false), (LevelManager.L5BombSet, LevelManager.L6BombSet, LevelManager.L7BombSet));
        Assert.False(button.SceneObject.ActiveSelf, "the last point puts the button away");
    }
}
