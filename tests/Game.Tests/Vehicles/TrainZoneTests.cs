/*
 * Tests the trigger zones that switch the train, its rail and two districts on and off, and the
 * buttons that choose a train view. BuildLine sets up two zones and a walker whose tag decides
 * whether they react, and WalkTo then puts him in or out of them. The walker tagged PLAYER1 works
 * the zones, while the one tagged PLAYER leaves things as they are.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public sealed class TrainZoneTests : GameTest
{
    static readonly Vector3 away = new(0f, 0f, 200f);
    static readonly Vector3 approach = Vector3.Zero;
    static readonly Vector3 leaving = new(0f, 0f, 50f);

    SceneObject train = null!, rail = null!, monument = null!, oldCity = null!, walker = null!;
    traincam views = null!;
    SceneObject[] cameras = [];

    void BuildLine(string walkerTag) => Build(scene =>
    {
        train = Create("train");
        rail = Create("rail");
        monument = Create("monument life");
        oldCity = Create("old city life");
        // Everything starts switched off, so whatever is on later was switched on by a zone or by
        // the test itself.
        foreach (var o in (SceneObject[])[train, rail, monument, oldCity]) o.SetActive(false);
        var on = Zone("approach", approach).AddComponent<ActiveTrain>();
        (on.train, on.rail, on.tajmehl, on.iolcity) = (train, rail, monument, oldCity);
        var off = Zone("leaving", leaving).AddComponent<trainoff>();
        (off.train, off.trainrail, off.tajmehl, off.oldcity) = (train, rail, monument, oldCity);
        walker = Create("walker", walkerTag);
        // He starts outside both zones, so that his first move to the approach counts as entering
        // it.
        walker.Transform.Position = away;
        walker.AddComponent<SphereCollider>().IsTrigger = true;
        walker.AddComponent<RigidBody>().IsKinematic = true;

        views = Create("views").AddComponent<traincam>();
        cameras = [.. Enumerable.Range(0, 6).Select(i => Create($"view {i}", parent: views.Transform))];
        (views.traincamq, views.topcam, views.fpscam, views.leftcam, views.rightcam, views.frontcam) =
            (cameras[0], cameras[1], cameras[2], cameras[3], cameras[4], cameras[5]);
    });

    SceneObject Zone(string name, Vector3 at)
    {
        var zone = Create(name);
        zone.Transform.Position = at;
        var volume = zone.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // Reaches 5 either way along Z: the approach covers -5 to 5 and the leaving zone 45 to 55,
        // so they don't touch and z = 200 is outside both.
        volume.Size = new Vector3(10f, 4f, 10f);
        return zone;
    }

    void WalkTo(Vector3 at)
    {
        // A jump, not a walk: going from the approach to z = 200 does not touch the leaving zone
        // at 50. The steps after it let the physics report the enter and exit.
        walker.Transform.Position = at;
        Step(3);
    }

    bool[] Shown() => [train.ActiveSelf, rail.ActiveSelf, monument.ActiveSelf, oldCity.ActiveSelf];

    [Fact]
    public void The_ride_sensor_brings_everything_on_at_the_approach_leaving_it_keeps_it_and_walking_away_takes_it_all_off()
    {
        BuildLine(TagName.PLAYER1);
        Step();
        WalkTo(approach);
        Assert.Equal([true, true, true, true], Shown());
        // Switched off behind his back meanwhile, the districts stay off when he leaves the zone; the train comes back.
        train.SetActive(false);
        monument.SetActive(false);
        WalkTo(away);
        Assert.Equal([true, true, false, true], Shown());
        WalkTo(leaving);
        Assert.Equal([false, false, false, false], Shown());
    }

    [Fact]
    public void The_player_himself_passing_the_zones_changes_nothing()
    {
        BuildLine(TagName.PLAYER);
        Step();
        WalkTo(approach);
        WalkTo(away);
        Assert.Equal([false, false, false, false], Shown());
        // Switched on by hand first, as a train that was already off could not show whether the
        // leaving zone had acted.
        train.SetActive(true);
        WalkTo(leaving);
        Assert.True(train.ActiveSelf);
    }

    [Fact]
    public void Each_view_button_shows_its_own_view_alone()
    {
        BuildLine(TagName.PLAYER1);
        Action[] buttons = [views.traincamview, views.topcamview, views.fpscamview, views.leftcamview, views.rightcamview, views.frontcamview];
        // Indexes into buttons, which must stand in the same order as cameras. The repeated 2 at
        // the end shows that a second press keeps the view on and does not toggle it.
        foreach (int pressed in (int[])[3, 0, 5, 1, 4, 2, 2])
        {
            buttons[pressed]();
            for (int i = 0; i < cameras.Length; i++) Assert.Equal(i == pressed, cameras[i].ActiveSelf);
        }
    }
}
