using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Effects;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The hour the city wakes up at.</summary>
    const float MorningHour = 8.5f;

    /// <summary>Hours of the city's day per second of play: a whole day in 24 minutes.</summary>
    const float HoursPerSecond = 1f / 60f;

    static readonly SkyMaterial daySky = SkyMaterial.ClearDay();
    static readonly SkyMaterial nightSky = SkyMaterial.ClearNight();

    /// <summary>The clock of the day, the rain that comes after a while, and the gun shop's spinning sign.</summary>
    static void AddAmbience(Scene scene, Light sun, CityLayout layout)
    {
        var clock = scene.CreateObject("Day Cycle").AddComponent<DayCycleControlleer>();
        clock.sun = sun;
        clock.DaySky = daySky;
        clock.NightSky = nightSky;
        clock.timeofday = MorningHour;
        clock.orbitspeed = HoursPerSecond;
        clock.UpdateTime();

        var rain = scene.CreateObject("Rain");
        RainEffect.Configure(rain.AddComponent<ParticleEmitter>());
        rain.SetActive(false);
        scene.CreateObject("Weather").AddComponent<rainactiv>().rain = rain;

        AddSpinningSign(scene, layout.Site(SiteNames.GunShopEntrance));
    }

    /// <summary>A round sign on a pole by the gun shop door, turning to catch the eye.</summary>
    static void AddSpinningSign(Scene scene, Site entrance)
    {
        var pole = scene.CreateObject("Gun Shop Sign Pole");
        var forward = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(entrance.Yaw));
        var right = Vector3.Cross(Vector3.UnitY, forward);
        pole.Transform.Position = entrance.Position + forward * 1.2f + right * 2.4f;
        var post = pole.AddComponent<MeshRenderer>();
        post.Mesh = signPole;
        post.Material = signMaterial;
        var sign = scene.CreateObject("Gun Shop Sign", pole.Transform);
        sign.Transform.LocalPosition = new Vector3(0f, 3.1f, 0f);
        var board = sign.AddComponent<MeshRenderer>();
        board.Mesh = signBoard;
        board.Material = signMaterial;
        sign.AddComponent<Rotate>();
    }

    static readonly Material signMaterial = new("Sign");

    static readonly Mesh signPole = SignPole();

    static readonly Mesh signBoard = SignBoard();

    static Mesh SignPole()
    {
        var b = new MeshBuilder();
        b.AddCylinder(Vector3.Zero, new Vector3(0f, 2.8f, 0f), 0.06f, new Colour(0.3f, 0.3f, 0.32f), 10);
        return b.Build("Sign pole");
    }

    static Mesh SignBoard()
    {
        var b = new MeshBuilder();
        b.AddCylinder(new Vector3(0f, 0f, -0.04f), new Vector3(0f, 0f, 0.04f), 0.55f, new Colour(0.85f, 0.12f, 0.1f), 20);
        b.AddBox(Vector3.Zero, new Vector3(0.7f, 0.18f, 0.1f), new Colour(1f, 0.92f, 0.3f));
        return b.Build("Sign board");
    }
}
