/*
 * Covers pickups and display stands, which react to someone entering a trigger volume, and two
 * visual effects, the fading blood decal and the crosshair. The volume tests place everything
 * about 20 m from the fixture's player and start their walkers outside. They then move a walker by
 * setting its position and run three frames, so that the entry or exit is noticed before anything
 * is checked.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Economy;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Weapons;

/// <summary>Magazines, display guns, blood decals and the crosshair.</summary>
public sealed class PickupsAndEffectsTests : GunFixture
{
    SceneObject Volume(string name, Vector3 at)
    {
        var o = Create(name);
        o.Transform.Position = at;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.5f, 2f, 1.5f);
        // Raised by half its height, so the box stands on the ground and reaches 2 m up. It
        // extends 0.75 m to each side of the position given.
        box.Center = new Vector3(0f, 1f, 0f);
        return o;
    }

    SceneObject Walker(string tag, Vector3 at)
    {
        var o = Create("walker", tag);
        o.Transform.Position = at;
        // The walker gets no collider, so the mover is all the volumes have to notice him by.
        o.AddComponent<CharacterMover>();
        return o;
    }

    /// <summary>
    /// The reserve starts at 550 and an AK magazine adds 30. The kind none still vanishes when the
    /// player takes it but adds nothing, and a pedestrian leaves the pickup where it is.
    /// </summary>
    [Theory]
    [InlineData(GunMagManager.Mag.Ak_mag, TagName.PLAYER, 580, true)]
    [InlineData(GunMagManager.Mag.Ak_mag, TagName.NPC, 550, false)]
    [InlineData(GunMagManager.Mag.none, TagName.PLAYER, 550, true)]
    public void A_magazine_is_taken_by_the_player_only_into_the_reserve(GunMagManager.Mag mag, string tag, int reserve, bool gone)
    {
        SceneObject pickup = null!;
        SceneObject walker = null!;
        BuildShootingRange(_ =>
        {
            pickup = Volume("magazine", new Vector3(20f, 0f, 0f));
            pickup.AddComponent<GunMagManager>().currentMag = mag;
            walker = Walker(tag, new Vector3(25f, 0f, 0f));
        });
        // Set after the build, whose first frame fills the magazine. A partly empty gun shows that
        // the rounds go to the reserve and do not top up what is loaded.
        GunController.Akgunbullet.currentBullets = 12;
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(3);
        Assert.Equal(reserve, GunController.Akgunbullet.totalBullets);
        Assert.Equal(12, GunController.Akgunbullet.currentBullets);
        Assert.Equal(gone, !Shahar.Engine.Scene.Component.Alive(pickup));
    }

    [Fact]
    public void A_display_gun_shows_its_panel_to_the_player_only_until_he_has_left()
    {
        SceneObject panel = null!;
        SceneObject player = null!;
        SceneObject passer = null!;
        BuildShootingRange(_ =>
        {
            panel = Create("panel");
            Volume("display", new Vector3(20f, 0f, 0f)).AddComponent<DummyGun>().gunUi = panel;
            player = Walker(TagName.PLAYER, new Vector3(30f, 0f, 0f));
            passer = Walker(TagName.NPC, new Vector3(-30f, 0f, 0f));
        });
        // The panel was made switched on, so the stand itself must have hidden it by the first
        // frame.
        Assert.False(panel.ActiveSelf);
        passer.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(3);
        Assert.False(panel.ActiveSelf);
        player.Transform.Position = new Vector3(20.3f, 0f, 0f);
        Step(3);
        Assert.True(panel.ActiveSelf);
        // The passer-by leaves while the player is still inside, so the stand has to tell whose
        // exit it is.
        passer.Transform.Position = new Vector3(-30f, 0f, 0f);
        Step(3);
        Assert.True(panel.ActiveSelf, "someone else leaving does not close it");
        player.Transform.Position = new Vector3(30f, 0f, 0f);
        Step(3);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Two_stands_sharing_one_panel_name_the_one_he_came_to_last_and_the_other_again_when_he_steps_back()
    {
        SceneObject panel = null!;
        Text label = null!;
        SceneObject player = null!;
        BuildShootingRange(_ =>
        {
            panel = Create("panel");
            label = panel.AddComponent<Text>();
            // With 0.75 m to each side, the stands cover 19.25 to 20.75 and 20.45 to 21.95. They
            // overlap between 20.45 and 20.75, so at 20.6 he is in both.
            foreach (var (name, x) in new[] { ("M6", 20f), ("AUG", 21.2f) })
            {
                var stand = Volume(name, new Vector3(x, 0f, 0f)).AddComponent<DummyGun>();
                (stand.gunUi, stand.label, stand.gunName) = (panel, label, name);
            }
            player = Walker(TagName.PLAYER, new Vector3(30f, 0f, 0f));
        });
        player.Transform.Position = new Vector3(19.6f, 0f, 0f);
        Step(3);
        Assert.Equal("M6  -  on sale inside", label.Value);
        player.Transform.Position = new Vector3(20.6f, 0f, 0f);
        Step(3);
        Assert.Equal("AUG  -  on sale inside", label.Value);
        // He leaves the AUG's volume but never left the M6's. The AUG's exit must neither close
        // the shared panel nor leave its own name on it.
        player.Transform.Position = new Vector3(19.6f, 0f, 0f);
        Step(3);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("M6  -  on sale inside", label.Value);
        player.Transform.Position = new Vector3(30f, 0f, 0f);
        Step(3);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_stand_keeps_its_panel_back_while_the_shops_dialog_is_open_over_it()
    {
        SceneObject panel = null!, dialog = null!, player = null!;
        BuildShootingRange(_ =>
        {
            panel = Create("panel");
            dialog = Create("dialog");
            var stand = Volume("M6", new Vector3(20f, 0f, 0f)).AddComponent<DummyGun>();
            (stand.gunUi, stand.coveredBy, stand.gunName) = (panel, dialog, "M6");
            player = Walker(TagName.PLAYER, new Vector3(30f, 0f, 0f));
        });
        player.Transform.Position = new Vector3(20.3f, 0f, 0f);
        Step(3);
        Assert.False(panel.ActiveSelf);
        // The player does not move from here on, so the panel has to follow the dialog while he
        // stands there and not only when he enters.
        dialog.SetActive(false);
        Step(3);
        Assert.True(panel.ActiveSelf);
        dialog.SetActive(true);
        Step(3);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_blood_decal_fades_its_own_material_in_its_last_second_and_is_gone_after_ten()
    {
        BuildShootingRange();
        var shared = new Material("blood", new Colour(0.3f, 0f, 0f, 0.8f)) { Blend = MaterialBlend.Transparent };
        var template = new SceneObject("Blood");
        template.AddComponent<MeshRenderer>().Material = shared;
        template.AddComponent<BloodDirt>();
        var decal = Shahar.Engine.Scene.Component.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var renderer = decal.GetComponent<MeshRenderer>()!;
        // Eight seconds in, the fade has not begun, so the alpha must still be exactly 0.8.
        Step(60 * 8);
        Assert.Equal(0.8f, renderer.Material!.Colour.A);
        // This brings the age to 570 frames, or 9.5 seconds. Halfway through the last second, half
        // of 0.8 is left, about 0.4.
        Step(60 + 30);

        Assert.True(Shahar.Engine.Scene.Component.Alive(decal));
        Assert.NotSame(shared, renderer.Material);
        Assert.InRange(renderer.Material!.Colour.A, 0.3f, 0.5f);
        // The fade must work on a copy of the material, or other decals using the shared one would
        // fade along with this one.
        Assert.Equal(new Colour(0.3f, 0f, 0f, 0.8f), shared.Colour);
        Assert.Equal(Vector3.One, decal.Transform.LocalScale);
        // At 610 frames the decal is just past its ten seconds.
        Step(40);
        Assert.False(Shahar.Engine.Scene.Component.Alive(decal));
    }

    [Theory]
    [InlineData(Gun.None, false)]
    [InlineData(Gun.Ak, true)]
    [InlineData(Gun.M6, true)]
    [InlineData(Gun.Sniper, false)]
    public void The_crosshair_shows_for_the_automatic_guns_and_spreads_while_he_moves(Gun gun, bool shown)
    {
        SceneObject piece = null!;
        BuildShootingRange(_ =>
        {
            var cross = Create("cross");
            piece = Create("piece", parent: cross.Transform);
            piece.AddComponent<RectTransform>().AnchoredPosition = new Vector2(0f, -17f);
            var spread = piece.AddComponent<CrossManager>();
            (spread.min_X, spread.min_Y, spread.max_X, spread.max_Y) = (0f, -17f, 0f, -30f);
            cross.AddComponent<CrossController>().CrossSide = [piece];
        });
        Own(GunName.M6, GunName.SNIPER);
        Take(gun);
        Step();
        Assert.Equal(shown, piece.ActiveSelf);

        if (!shown) return;
        var rect = piece.GetComponent<RectTransform>()!;
        // The speed as the movement would leave it.
        PlayerObject.GetComponent<PlayerController>()!.Enabled = false;
        // With the controller switched off above, its update cannot overwrite this static speed
        // before the crosshair reads it. A speed of 3 must give the full spread within one frame,
        // and zero must bring it back just as fast.
        PlayerController.PlayercurrentSpeed = 3f;
        Step();
        Assert.Equal(new Vector2(0f, -30f), rect.AnchoredPosition);
        PlayerController.PlayercurrentSpeed = 0f;
        Step();
        Assert.Equal(new Vector2(0f, -17f), rect.AnchoredPosition);
    }
}
