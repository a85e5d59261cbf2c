using System.Numerics;
using System.Reflection;
using Shahar.Content;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Content;

/// <summary>The content check: every scene builds headless, has what the behaviours look up, and runs clean.</summary>
public sealed class SceneCatalogTests : GameTest
{
    /// <summary>
    /// Only registers the scenes, after the base class has made the runtime; each test chooses
    /// which one to load.
    /// </summary>
    public SceneCatalogTests() => SceneCatalog.Register(Runtime, seed: 1);

    // Entries of the tag table that are no tag: the languages, and the name of the bosses' death trigger.
    static readonly string[] NotTags = [TagName.HINDI, TagName.ENGLISH, TagName.MARATHI, TagName.NPCDIED];

    // Tags nothing in the city bears today, each for its reason; a tag that gets placed must leave this list.
    static readonly string[] NotPlaced =
    [
        // Borne only by police officers, who come with a police car.
        TagName.NPCPOLICE,
        // The boss is a template, copied at his car's door in the second mission.
        TagName.L2BOSS,
        // Looked up by the chained waypoints, which the city does not use.
        TagName.TEXTMAP, TagName.MARK,
        // No behaviour looks these up.
        TagName.CARFREELOOK, TagName.DONDIED,
        // Police fire counts it as the player; nothing of this game bears it.
        TagName.PLAYERINACAR,
        // Borne only by the vehicle the player drives, retagged so when he gets in (the drive scenarios check it).
        TagName.PLAYERCAR,
    ];

    [Fact]
    public void The_city_places_every_tag_of_the_table_and_none_said_to_be_missing()
    {
        Runtime.LoadNow(SceneCatalog.City);
        // The traffic, whose cars bear the sensors, leaves its generators in the first frames.
        Step(2);

        var tags = typeof(TagName).GetFields().Select(f => (string)f.GetRawConstantValue()!).Except(NotTags).ToList();
        var missing = tags.Except(NotPlaced).Where(t => Scene.AllWithTag(t).Count == 0).ToList();
        var placedAfterAll = NotPlaced.Where(t => Scene.AllWithTag(t).Count > 0).ToList();
        Assert.Empty(missing);
        Assert.Empty(placedAfterAll);
    }

    [Theory]
    [InlineData(SceneCatalog.Menu)]
    [InlineData(SceneCatalog.City)]
    public void Each_scene_runs_a_few_hundred_frames_without_an_error_with_its_references_assigned(int buildIndex)
    {
        Runtime.LoadNow(buildIndex);
        // At 60 frames a second this is five seconds of play. The references are read afterwards,
        // so fields that a behaviour fills while starting count as assigned.
        Step(300);

        Assert.Empty(Runtime.Errors);
        var unassigned = Scene.Objects.SelectMany(o => o.GetComponents<Behaviour>()).SelectMany(Unassigned).ToList();
        Assert.True(unassigned.Count == 0, "unassigned: " + string.Join(", ", unassigned));
        Assert.All(Runtime.Rendering.Renderers, r => Assert.True(r.Mesh is { VertexCount: > 0 } && r.Material is not null, r.Name));
    }

    [Fact]
    public void The_city_has_its_managers_the_sun_and_the_main_camera()
    {
        SaveIntroSeen();
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);

        Assert.Same(Scene.FindWithTag(TagName.MAINCAMERA)!.GetComponent<Camera>(), Camera.Main);
        Assert.NotNull(Runtime.Rendering.Sun);
        Assert.NotEmpty(GameManager.PassengerDropPath);
        Assert.All(GameManager.PassengerDropPath, route => Assert.False(route.ActiveSelf));
        Assert.Same(Scene.FindWithTag(TagName.PLAYER), GameManager.Gameplayer);
        Assert.NotNull(Scene.Find("GameManager")!.GetComponent<GameManager>());
        var save = Scene.Find("SaveSystem")!;
        Assert.NotNull(save.GetComponent<SaveSystem>());
        Assert.Null(save.Transform.Parent);
        Assert.Null(save.GetComponent<GameManager>());
    }

    [Fact]
    public void The_player_stands_on_solid_ground_at_the_start_in_view_of_the_main_camera()
    {
        Runtime.LoadNow(SceneCatalog.City);
        var player = Scene.FindWithTag(TagName.PLAYER)!.Transform.Position;
        var camera = Camera.Main!;

        // Aims one unit above the player's position. The X and Y ranges alone could also be met by
        // a point behind the camera, so Z must be positive as well.
        var onScreen = camera.WorldToScreenPoint(player + new Vector3(0f, 1f, 0f));
        Assert.InRange(onScreen.X, 0f, camera.PixelWidth);
        Assert.InRange(onScreen.Y, 0f, camera.PixelHeight);
        Assert.True(onScreen.Z > 0f);
        Assert.True(camera.Transform.Position.Y > player.Y, "the camera looks down on the player");
        Assert.Equal(Scene.Find("PlayerStart")!.Transform.Position, player);
        // No frame has run since the load, so this tests the placement itself, before anything
        // could move the player. The ray starts one unit up and must hit at the player's own
        // height, neither above nor below it.
        Assert.True(Runtime.Physics.RayCast(player + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out var hit, 2f));
        Assert.Equal(player.Y, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void The_menu_waits_for_its_play_button_which_opens_the_city()
    {
        Runtime.LoadNow(SceneCatalog.Menu);
        // A few frames pass without input, to show that the menu does not move on by itself.
        Step(3);
        Assert.Equal(SceneCatalog.Menu, Scene.BuildIndex);

        // Press goes through the button itself, and the frame after it gives the scene change time
        // to happen before the build index is read.
        Scene.Find("Play")!.GetComponent<Shahar.Engine.Hud.Button>()!.Press();
        Step();
        Assert.Equal(SceneCatalog.City, Scene.BuildIndex);
        Assert.NotNull(Scene.FindWithTag(TagName.PLAYER));
    }

    [Fact]
    public void Reloading_the_city_reuses_its_meshes_and_leaves_nothing_behind()
    {
        // The same draw of traffic cars both times, so the counts compare.
        GameRandom.Seed(1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(5);
        // A set of the meshes in use after the first load. Each renderer of the second load must
        // take its mesh from this set, so one newly built mesh is enough to fail.
        var meshes = Runtime.Rendering.Renderers.Select(r => r.Mesh).ToHashSet();
        int objects = Scene.Objects.Count, renderers = Runtime.Rendering.Renderers.Count;

        GameRandom.Seed(1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(5);

        Assert.Empty(Runtime.Errors);
        Assert.Equal(renderers, Runtime.Rendering.Renderers.Count);
        Assert.All(Runtime.Rendering.Renderers, r => Assert.Contains(r.Mesh, meshes));
        // The save system's object is kept across loads and the new one destroys itself.
        Assert.Equal(objects, Scene.Objects.Count);
        Assert.Single(Scene.AllWithTag(TagName.PLAYER));
        Assert.Single(Scene.FindAll<SaveSystem>());
    }

    /// <summary>
    /// The designer references of a behaviour that are still empty: public fields of scene types left null. A behaviour
    /// that is off has not started, so what it takes at start is not there yet; run-time state is no reference.
    /// </summary>
    static IEnumerable<string> Unassigned(Behaviour behaviour)
    {
        if (!behaviour.IsActiveAndEnabled) yield break;
        // These flags take in public instance fields, inherited ones included, and leave out
        // static and private ones.
        foreach (var field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(NotCopiedAttribute), false)) continue;
            // Types derived from SceneObject or Component count as references too, while Mesh and
            // Material must match exactly.
            bool reference = typeof(SceneObject).IsAssignableFrom(field.FieldType) || typeof(Component).IsAssignableFrom(field.FieldType) ||
                field.FieldType == typeof(Mesh) || field.FieldType == typeof(Material);
            // The field value comes back as a plain object, so this finds only true nulls: a field
            // that still points at a destroyed object is not reported.
            if (reference && field.GetValue(behaviour) is null) yield return $"{behaviour.GetType().Name}.{field.Name} on \"{behaviour.Name}\"";
        }
    }
}
