/*
 * Checks how loading a scene replaces the objects of the running one. The main test registers a
 * two-object scene, loads it at once with LoadNow, then asks for a reload through Scenes.Load and
 * steps a frame so that it happens. Counter reports through statics, which outlive its destroyed
 * instances, so both loads can be counted afterwards.
 */
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class SceneLoadTests
{
    public sealed class Counter : Behaviour
    {
        public static int Loads;
        public static List<string> Seen = [];
        protected override void OnCreate()
        {
            Loads++;
            // Creation runs after the whole scene exists, so a later object is already there.
            Seen.Add(SceneObject.FindWithTag("Last")?.Name ?? "none");
        }
    }

    [Fact]
    public void A_reload_keeps_statics_and_kept_objects_and_rebuilds_the_rest()
    {
        // Statics also outlive a test, so they are reset before the world is built.
        Counter.Loads = 0;
        Counter.Seen = [];
        using var world = new TestWorld();
        world.Runtime.RegisterScene(1, scene =>
        {
            scene.CreateObject("first").AddComponent<Counter>();
            scene.CreateObject("last").Tag = "Last";
        });
        world.Runtime.LoadNow(1);
        var kept = world.Create("kept");
        kept.KeepAcrossLoads = true;
        var keptRecorder = kept.AddComponent<Recorder>();
        var first = world.Scene.Find("first")!;
        world.Step();

        Scenes.Load(1);
        // Load only queues the request: the old object lives until the next step.
        Assert.True(Component.Alive(first));
        world.Step();

        Assert.False(Component.Alive(first));
        Assert.True(Component.Alive(kept));
        Assert.DoesNotContain("destroy", keptRecorder.Calls);
        Assert.NotSame(first, world.Scene.Find("first"));
        Assert.Equal(2, Counter.Loads);
        Assert.Equal(["last", "last"], Counter.Seen);
        // Three objects are the rebuilt "first" and "last" plus "kept".
        Assert.Equal(3, world.Scene.Objects.Count);
        Assert.Equal(1, Scenes.Current);
    }

    [Fact]
    public void Loading_an_unknown_build_index_is_refused()
    {
        using var world = new TestWorld();
        Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.Load(7));
    }
}
