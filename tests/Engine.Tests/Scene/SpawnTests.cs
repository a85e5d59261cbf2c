/*
 * Covers spawning a copy of a template and destroying objects or single components. Template
 * builds a small hierarchy whose Car refers both into that hierarchy and to an object outside it,
 * and the spawn test compares those references in copy and template. The destroy tests watch
 * Component.Alive and the calls logged by Recorder, stepping the world between request and check
 * because destruction is deferred.
 */
using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class SpawnTests
{
    public sealed class Car : Behaviour
    {
        public SceneObject? Wheel;
        public Car? Self;
        public Transform? Outside;
        public List<SceneObject> Doors = [];
        public float[] Gears = [];
        public int Frames;
        protected override void OnFrame() => Frames++;
    }

    /// <summary>
    /// Built with plain constructors rather than through a world, so the template belongs to no
    /// scene and its Car gets no frames.
    /// </summary>
    static SceneObject Template(SceneObject outside)
    {
        var root = new SceneObject("car") { Tag = "Car" };
        var wheel = new SceneObject("wheel");
        wheel.Transform.SetParent(root.Transform);
        wheel.Transform.LocalPosition = new Vector3(1, 0, 2);
        var door = new SceneObject("door");
        door.Transform.SetParent(root.Transform);
        door.SetActive(false);
        var car = root.AddComponent<Car>();
        car.Wheel = wheel;
        car.Self = car;
        car.Outside = outside.Transform;
        // The list mixes an inner and an outer object: a copy must redirect the first to its own
        // door and leave the second alone.
        car.Doors = [door, outside];
        car.Gears = [3.2f, 2.1f];
        return root;
    }

    [Fact]
    public void A_copy_points_into_itself_and_the_template_stays_as_it_was()
    {
        using var world = new TestWorld();
        var outside = world.Create("street");
        var template = Template(outside);

        var copy = world.Scene.Spawn(template, new Vector3(10, 0, 0), Quaternion.Identity);
        world.Step(3);
        var car = copy.GetComponent<Car>()!;
        var original = template.GetComponent<Car>()!;

        Assert.NotSame(original, car);
        Assert.Same(copy.Transform.Find("wheel")!.SceneObject, car.Wheel);
        Assert.Same(car, car.Self);
        Assert.Same(outside.Transform, car.Outside);
        Assert.Same(copy.Transform.Find("door")!.SceneObject, car.Doors[0]);
        Assert.Same(outside, car.Doors[1]);
        Assert.NotSame(original.Doors, car.Doors);
        Assert.NotSame(original.Gears, car.Gears);
        Assert.Equal(original.Gears, car.Gears);
        Assert.False(car.Doors[0].ActiveSelf);
        // The spawn point (10, 0, 0) plus the wheel's local offset (1, 0, 2) gives (11, 0, 2).
        Assert.Equal(new Vector3(11, 0, 2), car.Wheel!.Transform.Position);

        Assert.Equal(3, car.Frames);
        Assert.Equal(0, original.Frames);
        Assert.Null(template.Scene);
        Assert.Same(template.Transform.Find("wheel")!.SceneObject, original.Wheel);
        // The template carries the same tag, but the search covers the scene, so it finds the
        // copy.
        Assert.Same(world.Scene.FindWithTag("Car"), copy);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_or_after_a_delay()
    {
        using var world = new TestWorld();
        var now = world.Add<Recorder>("now");
        var later = world.Add<Recorder>("later");
        var child = world.Create("child", now.Transform);
        var nowObject = now.SceneObject;
        world.Step();

        Component.Destroy(now.SceneObject);
        Component.Destroy(later.SceneObject, 0.5f);
        Assert.True(Component.Alive(nowObject));
        world.Step();

        Assert.False(Component.Alive(nowObject));
        Assert.False(Component.Alive(child));
        Assert.False(Component.Alive(now));
        Assert.Equal(["disable", "destroy"], now.Calls.TakeLast(2));
        Assert.Null(world.Scene.Find("now"));
        Assert.Throws<DestroyedObjectException>(() => nowObject.Transform);
        Assert.Throws<DestroyedObjectException>(() => now.Transform);
        Assert.Throws<DestroyedObjectException>(() => child.SetActive(true));

        // One frame has passed since the request. 24 more make 25, about 0.42 s, short of the 0.5
        // s delay; the next 9 make 34, about 0.57 s, and pass it.
        world.StepSeconds(0.4f);
        Assert.True(Component.Alive(later));
        world.StepSeconds(0.15f);
        Assert.False(Component.Alive(later));
        Assert.False(Component.Alive(null));
    }

    [Fact]
    public void Destroying_one_component_keeps_its_object()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("o");
        var o = r.SceneObject;
        world.Step();
        Component.Destroy(r);
        world.Step();
        Assert.True(Component.Alive(o));
        Assert.Null(o.GetComponent<Recorder>());
        Assert.Equal("destroy", r.Calls[^1]);
    }
}
