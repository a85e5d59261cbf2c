/*
 * Runs the complete city scene and uses its places as a player would: the monument viewpoint, the
 * paint shop with its hoist, and the video kiosk. The constructor loads the city and finds the
 * player. Tests move him with WalkTo, which triggers a place by his position, then press controls
 * looked up by panel and name and read the effect in the scene. The advertising agent and the
 * browser opener are reached through static members, so tests set them up themselves.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Content.City.Layout;
using Shahar.Content.Places;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.World;

namespace Shahar.Game.Tests.Places;

/// <summary>The places as the city builds them: the paint shop with its hoist, and the video kiosk, wired to their panels.</summary>
public sealed class CityPlacesTests : GameTest
{
    readonly SceneObject player;

    public CityPlacesTests()
    {
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        // This reference belongs to the scene loaded here. After another load the player has to be
        // looked up again.
        player = Scene.FindWithTag(TagName.PLAYER)!;
        Step(2);
    }

    /// <summary>
    /// Panels are inactive until the player arrives, so the search has to include inactive objects.
    /// The name must exist, as nothing here handles a null.
    /// </summary>
    SceneObject Panel(string name) => Scene.FindIncludingInactive(name)!;

    T Control<T>(string panel, string name) where T : class => Panel(panel).Transform.FindDeep(name)!.SceneObject.GetComponent<T>()!;

    /// <summary>
    /// Puts the player 0.1 m above the site's position, then runs five frames so that the place can
    /// notice him before the test looks.
    /// </summary>
    void WalkTo(string site)
    {
        player.Transform.Position = Scene.Find(site)!.Transform.Position + new Vector3(0f, 0.1f, 0f);
        Step(5);
    }

    [Fact]
    public void On_the_monument_terrace_s_viewpoint_the_fixed_view_takes_over_and_stepping_off_gives_the_follow_camera_back()
    {
        var follow = Camera.Main;
        Assert.NotNull(follow);
        WalkTo(MonumentViewpoint.Name);
        var view = Camera.Main;
        Assert.Equal(MonumentViewpoint.ViewName, view?.SceneObject.Name);
        var dome = Scene.Find("Dome Focus")!.Transform.Position;
        // A dot product above 0.99 means the view points within about 8 degrees of the dome.
        Assert.True(Vector3.Dot(view!.Transform.Forward, Vector3.Normalize(dome - view.Transform.Position)) > 0.99f, "the view does not look at the dome");

        // The viewpoint must hand back the very camera that was main before, hence the comparison
        // by reference.
        player.Transform.Position += new Vector3(15f, 0f, 0f);
        Step(5);
        Assert.Same(follow, Camera.Main);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void The_paint_shop_panel_opens_in_its_forecourt_its_sliders_paint_the_showroom_car_and_it_closes_on_leaving()
    {
        var panel = Panel("Paint Shop Panel");
        Assert.False(panel.ActiveSelf);

        WalkTo(SiteNames.PaintShop);
        Assert.True(panel.ActiveSelf);
        var paint = Scene.Find(PaintShopPlace.ShowroomCarName)!.Transform.Find(PaintBooth.BodyName)!.SceneObject.GetComponent<MeshRenderer>()!.Material!;
        // The sliders start at the shop's first paint, not at the picker's white.
        Assert.Equal(PaintShopPlace.FirstPaint.WithAlpha(1f), paint.Colour);
        // Only the red slider moves; one step later its value must have reached the material the
        // showroom car is drawn with.
        panel.GetComponent<ColourPicker>()!.redSlider!.Value = 0.2f;
        Step();
        Assert.Equal(0.2f, paint.Colour.R, 3);

        WalkTo(SiteNames.PlayerStart);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_hoist_buttons_drop_the_floating_crate_and_float_it_again()
    {
        var crate = Scene.Find(PaintShopPlace.CrateName)!;
        float hanging = crate.Transform.Position.Y;
        // The crate must hang still for half a second before a button is pressed, otherwise the
        // drop measured below would prove nothing.
        Step(30);
        Assert.Equal(hanging, crate.Transform.Position.Y, 3);

        WalkTo(SiteNames.PaintShop);
        Control<Button>("Paint Shop Panel", "Gravity on").Press();
        Step(10);
        Assert.True(crate.Transform.Position.Y < hanging - 0.1f);

        Control<Button>("Paint Shop Panel", "Gravity off").Press();
        // The button ends the pull, not the motion: the crate keeps the speed it had. Five more
        // frames of ordinary gravity would add about 0.8 m/s, far outside the two decimals
        // compared.
        Step(2);
        float speed = crate.GetComponent<RigidBody>()!.Velocity.Y;
        Step(5);
        Assert.Equal(speed, crate.GetComponent<RigidBody>()!.Velocity.Y, 2);
    }

    [Fact]
    public void The_kiosk_shows_the_agents_answer_opens_the_games_page_shows_an_advert_and_removes_the_ads()
    {
        WalkTo(SiteNames.AdKiosk);
        Assert.True(Panel("Video Kiosk Panel").ActiveSelf);
        var available = Control<Text>("Video Kiosk Panel", "Video Available");
        Assert.Equal("True", available.Value);
        // Started again without its video unit, the agent has no video to offer.
        AdvertisingAgent.Initialise(AdvertisingAgent.ApplicationKey!);
        Step();
        Assert.Equal("False", available.Value);

        var opened = new List<Uri>();
        // Replacing the opener records the address in the list instead of launching a real
        // browser.
        Browser.Opener = opened.Add;
        Control<Button>("Video Kiosk Panel", "More games").Press();
        Assert.Equal([new Uri(AdKioskPlace.MoreGamesAddress)], opened);

        AdvertisingAgent.Initialise("0badc0de", "rewardedVideo");
        // An advert is loaded first, so that the button has one to show.
        AdvertisingAgent.LoadInterstitial();
        Control<Button>("Video Kiosk Panel", "Show advert").Press();
        var advert = Panel("Advert");
        Assert.True(advert.ActiveSelf);
        Control<Button>("Advert", "Close").Press();
        Assert.False(advert.ActiveSelf);

        // Both objects are confirmed present beforehand, so finding neither afterwards shows that
        // the button removed them.
        Assert.True(Scene.Find("Hoarding")!.ActiveSelf && Scene.Find("Ad Button")!.ActiveSelf);
        Control<Button>("Video Kiosk Panel", "Remove ads").Press();
        Step();
        Assert.Null(Scene.Find("Hoarding"));
        Assert.Null(Scene.Find("Ad Button"));
        Assert.Equal(2, RemoveAds.red);
    }

    /// <summary>
    /// The agent is used through static members while its screen belongs to the scene. After a
    /// second load the advert must therefore appear on the new scene's single screen and not reach
    /// for the old one.
    /// </summary>
    [Fact]
    public void After_a_reload_an_advert_shows_on_the_new_screen_without_errors()
    {
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
        AdvertisingAgent.LoadInterstitial();
        AdvertisingAgent.ShowInterstitial();
        Step();

        Assert.Empty(Runtime.Errors);
        Assert.Single(Scene.FindAll<AdScreen>());
        Assert.True(Panel("Advert").ActiveSelf);
    }
}
