/*
 * Checks the lookups for objects and components: the static finders by name and tag, and the
 * searches up and down a transform tree. The static finders take no world as an argument, so each
 * test creates its own and disposes of it at the end.
 */
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class FinderTests
{
    [Fact]
    public void Finders_see_active_objects_only_and_compare_exactly()
    {
        using var world = new TestWorld();
        var hidden = world.Create("a");
        hidden.Tag = "Player";
        hidden.SetActive(false);
        var shown = world.Create("b");
        shown.Tag = "Player";
        var lower = world.Create("c");
        lower.Tag = "player";

        Assert.Same(shown, SceneObject.FindWithTag("Player"));
        Assert.Equal([shown], SceneObject.FindAllWithTag("Player"));
        Assert.Null(SceneObject.Find("a"));
        Assert.Same(shown, SceneObject.Find("b"));

        // A tag that merely begins with the wanted one must not match. With the other holder
        // inactive, the search comes back null.
        shown.Tag = "PlayerCar";
        Assert.Null(SceneObject.FindWithTag("Player"));
        Assert.Same(shown, SceneObject.FindWithTag("PlayerCar"));
        hidden.SetActive(true);
        Assert.Same(hidden, SceneObject.FindWithTag("Player"));
    }

    [Fact]
    public void Children_are_found_by_name_and_components_up_and_down_the_tree()
    {
        using var world = new TestWorld();
        var car = world.Create("car");
        var look = world.Create("LookAt", car.Transform);
        var deep = world.Create("camera", look.Transform);
        var r = deep.AddComponent<Recorder>();

        Assert.Same(look.Transform, car.Transform.Find("LookAt"));
        // Find looks at direct children only, and camera is a grandchild, so it takes FindDeep to
        // reach it.
        Assert.Null(car.Transform.Find("camera"));
        Assert.Same(deep.Transform, car.Transform.FindDeep("camera"));
        Assert.Same(r, car.GetComponentInChildren<Recorder>());
        Assert.Null(deep.GetComponentInParent<FinderTests.Marker>());
        // The recorder's own object stays switched on. An inactive parent is enough to hide it
        // from the default search.
        look.SetActive(false);
        Assert.Null(car.GetComponentInChildren<Recorder>());
        Assert.Same(r, car.GetComponentInChildren<Recorder>(includeInactive: true));
    }

    /// <summary>
    /// Not attached to any object, so a search for it must end in null.
    /// </summary>
    public sealed class Marker : Behaviour;
}
