using Shahar.Content;
using Shahar.Engine.Scene;
using Shahar.Game.Cheats;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Cheats;

/// <summary>The phone and its codes in the real city, as a player types them.</summary>
public sealed class PhoneAndCodesTests : GameTest
{
    public PhoneAndCodesTests()
    {
        SaveIntroSeen();
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }

    static CodeSystem Codes => SceneObject.FindFirst<CodeSystem>()!;
    static phoneannimation Phone => GameManager.Gameplayer!.GetComponent<phoneannimation>()!;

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
        Assert.Equal(message == CodeSystem.Activated ? CodeSystem.FastRunSpeed : 5f, Codes.playercontrol!.runSpeed);
    }

    [Fact]
    public void The_message_lasts_three_seconds_from_each_entry()
    {
        Enter(CheatCodes.RunFast);
        Step(120);
        Assert.Equal(CodeSystem.Failed, Enter("nothing"));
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
        foreach (var code in new[] { CheatCodes.RunFast, CheatCodes.JumpHigh, CheatCodes.NoPolice, CheatCodes.HideCity, CheatCodes.Invisible, CheatCodes.Shrink })
            Assert.Equal(CodeSystem.Activated, Enter(code));
        Assert.Equal(500f, Codes.playercontrol!.jumpForce);
        Assert.False(Codes.policeremove!.ActiveSelf);
        Assert.True(player.ActiveSelf, "the hidden player stays in play");
        Assert.False(SceneObject.Find("Buildings")?.ActiveInHierarchy ?? false);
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
        suv.Transform.Position += new System.Numerics.Vector3(40f, 0f, 0f);
        Enter(CheatCodes.BigSuv);
        Assert.Same(suv, Codes.Scorpio);
        Assert.True(System.Numerics.Vector3.Distance(suv.Transform.Position, Codes.Spawnpoint!.Position) < 2f);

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
        Assert.True(Phone.phoneui!.ActiveSelf);
        int slot = GunController.CurrentGunId;
        controller.gunController!.NextGun();
        Assert.Equal(slot, GunController.CurrentGunId);

        Phone.Phonetalk();
        Step();
        Assert.True(controller.Enabled);
        Assert.True(Phone.gun.ActiveSelf);
        Assert.True(Phone.phonemodel!.ActiveSelf, "the phone stays in his hand for the talking second");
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
        int before = Scene.Objects.Count(o => o.Name.StartsWith(houses.h3!.Name, StringComparison.Ordinal) && o.Transform.Parent is null);
        houses.h3spawn();
        houses.h3spawn();
        Step();
        Assert.Equal(before + 2, Scene.Objects.Count(o => o.Name.StartsWith(houses.h3!.Name, StringComparison.Ordinal) && o.Transform.Parent is null));
        Assert.Empty(Runtime.Errors);
    }
}
