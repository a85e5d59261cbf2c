/*
 * Puts small world scripts into a scene, advances it with Step and checks what they changed:
 * rotation, rain, ads, links, gravity, paint, the advertising agent and the day clock. Step counts
 * frames, and the expected values rest on 60 of them making a second. Fields are filled in after
 * AddComponent and before the first Step, so a script's first frame already sees them. Tests that
 * load a scene again describe it in a Build callback, while the rest add objects with Create.
 */
using System.Numerics;
using Shahar.Engine.Platform;
using Shahar.Engine.Scene;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.World;

public class WorldBehaviourTests : GameTest
{
    [Fact]
    public void Rotate_spins_100_degrees_a_second_about_the_vertical()
    {
        var sign = Create("sign");
        sign.Transform.EulerAnglesDegrees = new Vector3(0, 10, 0);
        sign.AddComponent<Rotate>();
        // Sixty frames are one second, so the 10 degrees set above grow by 100 to 110, compared to
        // the nearest whole degree.
        Step(60);
        Assert.Equal(110f, sign.Transform.EulerAnglesDegrees.Y, 0);
    }

    [Fact]
    public void The_rain_starts_after_90_seconds_and_again_after_a_reload()
    {
        Build(scene =>
        {
            var rain = scene.CreateObject("rain");
            rain.SetActive(false);
            scene.CreateObject("weather").AddComponent<rainactiv>().rain = rain;
        });
        // After 89 seconds the rain must still be off, and two more bring the clock to 91, so both
        // checks stay a second clear of the 90 second mark.
        Step(89 * 60);
        Assert.False(Scene.FindIncludingInactive("rain")!.ActiveSelf);
        Step(2 * 60);
        Assert.True(Scene.FindIncludingInactive("rain")!.ActiveSelf);

        // Loading makes new objects, which is why the rain is looked up by name each time. One
        // second into the new scene it is off again, so the wait has started over.
        Runtime.LoadNow(1);
        Step(60);
        Assert.False(Scene.FindIncludingInactive("rain")!.ActiveSelf);
    }

    [Fact]
    public void Removed_ads_disappear_next_frame_and_stay_away_after_a_restart()
    {
        // City assigns both variables anew on every call, so the asserts look at the objects of
        // the latest scene.
        SceneObject ads = null!, net = null!;
        void City() => Build(scene =>
        {
            ads = scene.CreateObject("ads");
            net = scene.CreateObject("internet");
            var remover = scene.CreateObject("remover").AddComponent<RemoveAds>();
            remover.Ads = ads;
            remover.Internet = net;
        });
        City();
        Step();
        Assert.True(ads.ActiveSelf);

        Scene.FindFirst<RemoveAds>()!.Red();
        Step();
        Assert.False(ads.ActiveSelf || net.ActiveSelf);

        // The value lives on the type and so outlasts the rebuilt scene. Starting from 1, the new
        // remover must hide the ads and leave 2 behind within two frames.
        RemoveAds.red = 1;
        City();
        Step(2);
        Assert.Equal(2, RemoveAds.red);
        Assert.False(ads.ActiveSelf);
    }

    [Theory]
    [InlineData("https://example.org/channel", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf /", false)]
    [InlineData("", false)]
    public void OpenLink_opens_only_web_addresses(string url, bool opened)
    {
        var seen = new List<Uri>();
        // Replacing the opener records each address in the list instead of launching a browser.
        Browser.Opener = seen.Add;
        var link = Create("link").AddComponent<OpenLink>();
        link.url = url;
        link.openUrl();
        Assert.Equal(opened, seen.Count == 1);
    }

    [Fact]
    public void The_gravity_switch_lets_a_falling_car_float_and_fall_again()
    {
        var car = Create("car");
        var body = Create("body", parent: car.Transform);
        body.AddComponent<Shahar.Engine.Physics.BoxCollider>();
        var rigid = car.AddComponent<Shahar.Engine.Physics.RigidBody>();
        car.Transform.Position = new Vector3(0, 50, 0);
        var switcher = car.AddComponent<GravityFalls>();
        Step(30);

        // Judge these two calls by their effect, not their names: after useGravity the car keeps
        // its speed, and after noGravity it speeds up downwards again.
        switcher.useGravity();
        // Two frames let the switch take hold before the speed is sampled. Floating here means a
        // constant falling speed, not a stop.
        Step(2);
        float falling = rigid.Velocity.Y;
        Step(30);
        Assert.Equal(falling, rigid.Velocity.Y, 2);

        switcher.noGravity();
        Step(30);
        // Half a second of falling must add more than 4 to the downward speed.
        Assert.True(rigid.Velocity.Y < falling - 4f);
    }

    [Fact]
    public void Paint_turns_black_with_every_slider_at_zero()
    {
        var paint = new Shahar.Engine.Rendering.Material("paint", new Shahar.Engine.Rendering.Colour(0.2f, 0.5f, 0.9f));
        var picker = Create("paint shop").AddComponent<ColourPicker>();
        picker.paintJobMaterial = paint;
        // The three colour sliders keep their initial zero. The paint starts out coloured, so
        // black proves that zeros are written to it.
        picker.redSlider = Create("r").AddComponent<Shahar.Engine.Hud.Slider>();
        picker.greenSlider = Create("g").AddComponent<Shahar.Engine.Hud.Slider>();
        picker.blueSlider = Create("b").AddComponent<Shahar.Engine.Hud.Slider>();
        picker.glossSlider = Create("gloss").AddComponent<Shahar.Engine.Hud.Slider>();
        picker.glossSlider.Value = 0.75f;
        Step();

        Assert.Equal(new Shahar.Engine.Rendering.Colour(0f, 0f, 0f, 1f), paint.Colour);
        Assert.Equal(0.75f, paint.GetFloat("_Glossiness"));
        Assert.Equal(0f, paint.GetFloat("_Metallic"));
    }

    [Fact]
    public void The_ad_bridge_starts_the_local_agent_with_its_units_and_shows_video_availability()
    {
        var ads = Create("ads").AddComponent<adNetworkAds>();
        ads.VideoAvailableText = Create("label").AddComponent<Shahar.Engine.Hud.Text>();
        Step();

        Assert.Equal(["rewardedVideo", "interstitial", "offerwall", "banner"], AdvertisingAgent.Units);
        Assert.Matches("^[0-9a-f]{8}$", AdvertisingAgent.ApplicationKey);
        Assert.True(AdvertisingAgent.InterstitialLoaded);
        Assert.Equal("True", ads.VideoAvailableText.Value);

        // The file must exist before the second component starts, since its key is expected to
        // replace the one checked above.
        File.WriteAllText(Path.Combine(DataFolder, "config.json"), """{"advertisingAppKey":"0badc0de"}""");
        Create("ads 2").AddComponent<adNetworkAds>();
        Step();
        Assert.Equal("0badc0de", AdvertisingAgent.ApplicationKey);
    }

    /// <summary>
    /// Gives the angle at which the light points below the horizon, from -90 to 90 degrees. It
    /// folds at noon: 11 h and 13 h both read 75. The clamp keeps a rounding error just past 1 from
    /// turning Asin into NaN.
    /// </summary>
    static float SunPitch(Shahar.Engine.Rendering.Light sun)
    {
        var forward = sun.Transform.Forward;
        return Angles.ToDegrees(MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)));
    }

    [Fact]
    public void The_clock_wraps_to_midnight_keeping_the_night_sky_and_the_sun_follows_it()
    {
        var day = new Shahar.Engine.Rendering.SkyMaterial("day");
        var night = new Shahar.Engine.Rendering.SkyMaterial("night");
        var sun = Create("sun").AddComponent<Shahar.Engine.Rendering.Light>();
        var cycle = Create("clock").AddComponent<DayCycleControlleer>();
        (cycle.sun, cycle.DaySky, cycle.NightSky, cycle.timeofday) = (sun, day, night, 23.9f);
        Step();
        Assert.Same(night, Runtime.Rendering.Settings.Sky);

        // One second carries the clock from 23.9 past 24, and it must come out between 0 and 1
        // rather than run on. The sun moves 15 degrees an hour from -90 at midnight, so 0.9 h
        // would give -76.5.
        Step(60);
        Assert.InRange(cycle.timeofday, 0f, 1f);
        Assert.Same(night, Runtime.Rendering.Settings.Sky);
        Assert.Equal(cycle.timeofday * 15f - 90f, SunPitch(sun), 1);
    }

    [Fact]
    public void The_sun_turns_smoothly_all_day_and_rises_as_it_sets()
    {
        var sun = Create("sun").AddComponent<Shahar.Engine.Rendering.Light>();
        var cycle = Create("clock").AddComponent<DayCycleControlleer>();
        cycle.sun = sun;
        var pitchAt = new Dictionary<int, float>();
        Step();
        var last = sun.Transform.Forward;
        // Sized for a clock that gains an hour in 60 frames: a whole day and a half-hour margin,
        // so that each half-hour read below has a sample. A full turn in 1440 frames is 0.25
        // degrees a frame, well under the limit of 1.
        for (int frame = 0; frame < 24 * 60 + 30; frame++)
        {
            Step();
            var now = sun.Transform.Forward;
            // Measuring between the two directions avoids the fold in SunPitch and the jump of the
            // clock at midnight.
            float turned = Angles.ToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(last, now), -1f, 1f)));
            Assert.True(turned <= 1f, $"the sun turned {turned} degrees in one frame at {cycle.timeofday} h");
            last = now;
            // The key is the half-hour, so 5.5 h is 11 and 18.5 h is 37, and TryAdd keeps the
            // first sample of each. Those two are compared below, and both should be near -7.5
            // degrees.
            pitchAt.TryAdd((int)(cycle.timeofday * 2f), SunPitch(sun));
        }
        // Half-hours before sunrise (6 h) mirror those after sunset (18 h).
        for (int half = 1; half < 12; half++)
            Assert.InRange(MathF.Abs(pitchAt[12 - half] - pitchAt[36 + half]), 0f, 1f);
    }

    [Fact]
    public void At_half_past_six_the_day_sky_is_up_and_the_sun_at_7_5_degrees()
    {
        var day = new Shahar.Engine.Rendering.SkyMaterial("day");
        var sun = Create("sun").AddComponent<Shahar.Engine.Rendering.Light>();
        var cycle = Create("clock").AddComponent<DayCycleControlleer>();
        (cycle.sun, cycle.DaySky, cycle.orbitspeed, cycle.timeofday) = (sun, day, 0f, 6.5f);
        // An orbitspeed of 0 holds the clock at 6.5 during this frame, and 6.5 * 15 - 90 is 7.5.
        Step();
        Assert.Same(day, Runtime.Rendering.Settings.Sky);
        Assert.Equal(7.5f, SunPitch(sun), 1);
    }
}
