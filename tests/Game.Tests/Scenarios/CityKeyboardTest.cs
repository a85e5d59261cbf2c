using System.Numerics;
using Shahar.Content;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Host.Controls;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The real city of seed 1, played through the desktop's key bindings as a player plays it.</summary>
public abstract class CityKeyboardTest : GameTest
{
    static readonly Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.E];
    readonly DesktopControls controls = new(DefaultControls.Bindings);

    /// <param name="introSeen">From a save whose intro film was seen: the city opens on the player's own camera.</param>
    protected CityKeyboardTest(bool introSeen = false)
    {
        if (introSeen) SaveIntroSeen();
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Layout = CityLook.For(1).Layout;
        Frames(2);
        Player = GameManager.MainPlayer!;
    }

    protected CityLayout Layout { get; }

    protected SceneObject Player { get; }

    /// <summary>The keys held down from now on.</summary>
    protected List<Key> Held { get; } = [];

    /// <summary>The road loop that passes closest to a point.</summary>
    protected RoadLoop LoopNear(Vector3 point) => Layout.RoadLoops.MinBy(l => l.Waypoints.Min(w => Vector3.Distance(w, point)))!;

    /// <summary>Walks with the movement keys, picked against the camera's view as a player would, until he is near the point.</summary>
    protected void WalkTo(Vector3 point, float near)
    {
        var camera = Scene.FindWithTag(TagName.MAINCAMERA)!.Transform;
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            var to = point - Player.Transform.Position;
            to.Y = 0f;
            float distance = to.Length();
            if (distance < near) return;
            float ahead = Vector3.Dot(to, Flat(camera.Forward)), right = Vector3.Dot(to, Flat(camera.Right));
            Hold(MathF.Abs(ahead) > distance * 0.38f ? ahead > 0f ? Key.W : Key.S : null,
                MathF.Abs(right) > distance * 0.38f ? right > 0f ? Key.D : Key.A : null);
            Frames(1);
        }
        Assert.Fail($"he did not reach {point}, he stands at {Player.Transform.Position}");
    }

    protected void TapE()
    {
        Hold(Key.E);
        Frames(2);
        Hold();
        Frames(3);
    }

    protected void Hold(params Key?[] down)
    {
        Held.Clear();
        foreach (var key in down)
            if (key is { } k) Held.Add(k);
    }

    protected void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            foreach (var key in keys) Runtime.Input.SetKey(key, Held.Contains(key));
            controls.Apply(Runtime.Input, Runtime.Hud, FrameTime);
            Runtime.Frame(FrameTime);
        }
    }

    protected static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));
}
