/*
 * Plays the phone, its codes and the car and house spawners in the full city scene, built from
 * seed 1. Most tests go through Enter, which puts text in the field, submits it, steps once and
 * returns the message; the effects are then read from the player, the police, the buildings and
 * the vehicles. Much of what is checked hangs off static state such as GameManager and
 * GunController, so the scene has to be loaded before any of it is used.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cheats;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Cheats;

/// <summary>The phone and its codes in the real city, as a player types them.</summary>
public sealed class PhoneAndCodesTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts from a newly loaded city
    /// with no codes entered. The catalog is registered before the load, which picks the city scene
    /// by its SceneCatalog entry.
    /// </summary>
    public PhoneAndCodesTests()
    {
        SaveIntroSeen();
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }

    /// <summary>
    /// Looked up on each use and not kept in a field, so that after the restart code a test reads
    /// the component now in the scene and not one from before.
    /// </summary>
    static CodeSystem Codes => SceneObject.FindFirst<CodeSystem>()!;
    static phoneannimation Phone => GameManager.Gameplayer!.GetComponent<phoneannimation>()!;

    /// <summary>
    /// Returns the message one step after the entry, or an empty string when the text is switched
    /// off. That step also counts towards the time the message has been showing.
    /// </summary>
    string Enter(string typed)
    {
        Codes.Inputcode!.Text = typed;
        Codes.ChekCode();
        Step();
        return Codes.ShowText!.Enabled ? Codes.ShowText.Value : "";
    }

    [Theory]
    [InlineData(CheatCodes.RunFast, CodeSystem.Activated)]
    [InlineData("Speedy", CodeSystem.Failed)]
    [InlineData(CheatCodes.RunFast + " ", CodeSystem.Failed)]
    [InlineData("", CodeSystem.Failed)]
    [InlineData("speedy\u0007", CodeSystem.Failed)]
    public void Only_the_code_letter_for_letter_works(string typed, string message)
    {
        Assert.Equal(message, Enter(typed));
        // One flag picks the expected speed: FastRunSpeed after a success, otherwise 5, so a
        // refused entry must also leave the run speed alone.
        Assert.Equal(message == CodeSystem.Activated ? CodeSystem.FastRunSpeed : 5f, Codes.playercontrol!.runSpeed);
    }

    [Fact]
    public void The_message_lasts_three_seconds_from_each_entry()
    {
        Enter(CheatCodes.RunFast);
        Step(120);
        Assert.Equal(CodeSystem.Failed, Enter("nothing"));
        // Counting 60 steps to the second, the first message would be 212 steps old after these
        // 90, past its 3 s, but the second is only 91 old. The text is still on only if the second
        // entry started the time again. The 95 steps below bring it to 186, just over the 180 of 3
        // s.
        Step(90);
        Assert.True(Codes.ShowText!.Enabled, "the second message keeps its own 3 s");
        Step(95);
        Assert.False(Codes.ShowText.Enabled);
    }

    [Fact]
    public void The_field_refuses_overlong_and_control_input()
    {
        var field = Codes.Inputcode!;
        Phone.PhoneOn();
        Step();
        // The escape character goes in ahead of 40 letters. The exact text expected below shows
        // that it was dropped and the surplus cut, which needs a FieldLimit of no more than 40.
        Runtime.Input.AddTypedCharacter('\u001b');
        foreach (char c in new string('a', 40)) Runtime.Input.AddTypedCharacter(c);
        Step();
        Assert.Equal(new string('a', CheatCodes.FieldLimit), field.Text);
        Assert.False(CodeSystem.Acceptable(new string('a', CheatCodes.FieldLimit + 1)));
        Assert.False(CodeSystem.Acceptable("nocops\n"));
    }

    [Fact]
    public void The_reset_code_restores_speed_jump_police_city_player_and_size()
    {
        var player = GameManager.Gameplayer!;
        // The codes are stacked with no reset between them, so each has to activate while the
        // earlier ones are in force.
        foreach (var code in new[] { CheatCodes.RunFast, CheatCodes.JumpHigh, CheatCodes.NoPolice, CheatCodes.HideCity, CheatCodes.Invisible, CheatCodes.Shrink })
            Assert.Equal(CodeSystem.Activated, Enter(code));
        Assert.Equal(500f, Codes.playercontrol!.jumpForce);
        Assert.False(Codes.policeremove!.ActiveSelf);
        Assert.True(player.ActiveSelf, "the hidden player stays in play");
        // Passes whether the buildings are switched off or cannot be found at all; after the reset
        // they must be found again.
        Assert.False(SceneObject.Find("Buildings")?.ActiveInHierarchy ?? false);
        // The height is taken with the city already hidden and compared a second later. Free fall
        // would cover nearly 5 m in that time, so the 0.5 m limit shows that the ground still
        // carries him.
        var ground = player.Transform.Position.Y;
        Step(60);
        Assert.True(MathF.Abs(player.Transform.Position.Y - ground) < 0.5f, "nothing falls through the world");

        Enter(CheatCodes.Reset);
        Assert.Equal((5f, 50f), (Codes.playercontrol.runSpeed, Codes.playercontrol.jumpForce));
        Assert.True(Codes.policeremove.ActiveSelf);
        Assert.NotNull(SceneObject.Find("Buildings"));
        Assert.Equal(1f, player.Transform.LocalScale.X);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void A_vehicle_brought_twice_is_one_vehicle_moved_again_and_comes_back_after_removal()
    {
        Enter(CheatCodes.BigSuv);
        var suv = Codes.Scorpio!;
        Assert.True(suv.ActiveSelf);
        var place = suv.Transform.Position;
        // Moved 40 m off by hand, so that the second entry has to bring the same object back to
        // within 0.5 m of its first place.
        suv.Transform.Position += new Vector3(40f, 0f, 0f);
        Enter(CheatCodes.BigSuv);
        Assert.Same(suv, Codes.Scorpio);
        Assert.True(Vector3.Distance(suv.Transform.Position, place) < 0.5f);

        // Once the vehicle is destroyed the code has to supply another: Alive rules out a dead
        // object still being held, NotSame rules out the old one being handed back.
        Component.Destroy(suv);
        Step();
        Enter(CheatCodes.BigSuv);
        Assert.True(Component.Alive(Codes.Scorpio));
        Assert.NotSame(suv, Codes.Scorpio);
    }

    [Fact]
    public void The_reload_code_keeps_the_save_and_drops_the_cheats()
    {
        GameManager.AddMoney(1234);
        GameManager.SaveProgress();
        // The balance is read back and not taken to be 1234, because AddMoney adds to whatever he
        // already had.
        int money = GameManager.PlayerMoney;
        Enter(CheatCodes.RunFast);
        Enter(CheatCodes.HideCity);
        Enter(CheatCodes.Restart);
        Step(2);
        Assert.Equal(money, GameManager.PlayerMoney);
        Assert.Equal(5f, Codes.playercontrol!.runSpeed);
        Assert.NotNull(SceneObject.Find("Buildings"));
    }

    [Fact]
    public void The_phone_freezes_him_and_hides_the_gun_until_the_call_ends()
    {
        var controller = Phone.playercrl!;
        Phone.PhoneOn();
        Step();
        Assert.True(phoneannimation.phoneIsOut);
        Assert.False(controller.Enabled);
        Assert.False(Phone.gun!.ActiveSelf);
        Assert.True(Phone.phonemodel!.ActiveInHierarchy, "the phone shows in his hand");
        Assert.True(Phone.phoneui!.ActiveSelf);
        int slot = GunController.CurrentGunId;
        // Called straight on the gun controller, so the slot has to hold against a direct call and
        // not merely because the disabled player controller reads no input.
        controller.gunController!.NextGun();
        Assert.Equal(slot, GunController.CurrentGunId);

        Phone.Phonetalk();
        Step();
        Assert.True(controller.Enabled);
        Assert.True(Phone.gun.ActiveSelf);
        Assert.True(Phone.phonemodel!.ActiveSelf, "the phone stays in his hand for the talking second");
        // With the step after Phonetalk this makes 62, just over the talking second at 60 steps to
        // the second.
        Step(61);
        Assert.False(Phone.phonemodel.ActiveSelf);
        Assert.False(Phone.ani!.GetBool(AnimationTags.PHONETK));
    }

    [Fact]
    public void The_spawners_place_what_they_list()
    {
        var spawner = SceneObject.FindFirst<CarSpawner>()!;
        spawner.ktmspawn();
        spawner.tharspawn();
        Assert.True(spawner.thar!.ActiveSelf);
        var houses = SceneObject.FindFirst<HouseSpawn>()!;
        // Counts parentless objects whose name starts with the template's, so a copy with
        // something added to its name still counts. Two calls must add two houses, whereas a
        // vehicle brought twice stays one.
        int before = Scene.Objects.Count(o => o.Name.StartsWith(houses.h3!.Name, StringComparison.Ordinal) && o.Transform.Parent is null);
        houses.h3spawn();
        houses.h3spawn();
        Step();
        Assert.Equal(before + 2, Scene.Objects.Count(o => o.Name.StartsWith(houses.h3!.Name, StringComparison.Ordinal) && o.Transform.Parent is null));
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void Close_before_a_shop_front_the_brought_suv_comes_down_clear_of_it_on_his_side()
    {
        var player = GameManager.Gameplayer!;
        var chest = player.Transform.Position + Vector3.UnitY * 1.2f;
        RayHit wall = default;
        float nearest = 30f;
        // Eight rays, 45 degrees apart at chest height, look for the nearest upright face without
        // a rigid body. Each hit accepted becomes the reach of the next ray, so a later wall
        // replaces it only by being closer.
        for (int i = 0; i < 8; i++)
        {
            var way = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 4f));
            if (Physics.RayCast(chest, way, out var hit, nearest) && hit.RigidBody is null && MathF.Abs(hit.Normal.Y) < 0.2f)
                (wall, nearest) = (hit, hit.Distance);
        }
        Assert.True(nearest < 30f, "a wall near the start");
        // The wall's normal points out at the street, so its flattened opposite faces the shop. He
        // is put 1.5 m out from the wall with yaw Atan2(X, Z), which is 0 towards +Z and a quarter
        // turn towards +X.
        var facing = -new Vector3(wall.Normal.X, 0f, wall.Normal.Z);
        player.Transform.SetPositionAndRotation(new Vector3(wall.Point.X, player.Transform.Position.Y, wall.Point.Z) - facing * 1.5f,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z)));
        Phone.PhoneOn();
        Step();
        // A negative dot product means behind the wall's face. Without this the test could pass
        // with a spawn point that was in the open from the start.
        Assert.True(Vector3.Dot(Codes.Spawnpoint!.Position - wall.Point, wall.Normal) < 0f, "the point is inside the building");

        Assert.Equal(CodeSystem.Activated, Enter(CheatCodes.BigSuv));
        var suv = Codes.Scorpio!;
        Assert.True(VehicleBayTests.Fits(suv), $"the SUV at {suv.Transform.Position} is in something");
        Assert.True(Vector3.Dot(suv.Transform.Position - wall.Point, wall.Normal) > 0f, "the SUV is inside the building");
    }

    [Fact]
    public void Every_house_stands_on_open_ground_off_the_roads_and_never_on_the_player()
    {
        var houses = SceneObject.FindFirst<HouseSpawn>()!;
        var at = houses.housepoint!.Position;
        var layout = CityLook.For(1).Layout;
        Assert.True(Physics.RayCast(at + Vector3.UnitY, -Vector3.UnitY, out var ground, 2f) && MathF.Abs(ground.Point.Y - at.Y) < 0.05f,
            $"the house point {at} is off the ground");
        // Each template's box is tried at the house point without spawning it, so one house cannot
        // get in the way of the next.
        foreach (var house in new[] { houses.h1, houses.h2, houses.h3, houses.h4, houses.h5, houses.h6, houses.h7, houses.h8, houses.h9, houses.h10, houses.h11 })
        {
            var solid = house!.GetComponent<BoxCollider>()!;
            var plan = PlanRect.Around(at.X, at.Z, solid.Size.X, solid.Size.Z);
            Assert.DoesNotContain(layout.NavPolygons, p => p.IsDrivable && p.Bounds.Overlaps(plan));
            // Above the lawn's kerb: no tree, wall, fountain or building in the way.
            var above = new Vector3(solid.Size.X, solid.Size.Y - 0.5f, solid.Size.Z);
            var inside = new List<Collider>();
            // The height loses 0.5 m and the centre rises 0.25 m, which lifts the bottom by 0.5 m
            // and leaves the top where it was: a house from 0 to 6 m is tested from 0.5 to 6 m.
            Physics.OverlapBox(at + solid.Center + Vector3.UnitY * 0.25f, above, Quaternion.Identity, inside);
            Assert.True(inside.Count == 0, $"{house.Name} on " + string.Join(", ", inside.Select(c => $"{c.SceneObject.Name} at {c.Transform.Position}")));
        }

        // He stands 5 m off along both axes, which has to be near enough to stop h7: the count
        // must not change.
        GameManager.Gameplayer!.Transform.Position = at + new Vector3(5f, 0f, 5f);
        Step();
        int before = Scene.Objects.Count(o => o.Name == houses.h7!.Name);
        houses.h7spawn();
        Step();
        Assert.Equal(before, Scene.Objects.Count(o => o.Name == houses.h7!.Name));
    }
}
