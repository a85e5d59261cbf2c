/*
 * Checks that HudIcons can paint the sprite names the HUD asks for, both the IconName constants
 * and those found on Image components in built scenes. Trees gathers the objects to search, using
 * Held to find templates in behaviours' fields and Below to walk down from each one.
 */
using System.Collections;
using System.Reflection;
using Shahar.Content;
using Shahar.Content.Hud;
using Shahar.Desktop.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Desktop.Tests.Hud;

public sealed class SpriteNameTests
{
    [Fact]
    public void The_painter_paints_every_icon_name()
    {
        // GetRawConstantValue throws for a field that is not a constant, so IconName's public
        // fields must stay const strings.
        var names = typeof(IconName).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToList();
        var unknown = names.Where(n => !HudIcons.CanPaint(n)).ToList();
        Assert.Empty(unknown);
        Assert.False(HudIcons.CanPaint("gun-"));
    }

    [Theory]
    [InlineData(SceneCatalog.Menu)]
    [InlineData(SceneCatalog.City)]
    public void Every_sprite_of_a_built_scene_can_be_painted(int buildIndex)
    {
        using var game = new GameScenes();
        game.Runtime.LoadNow(buildIndex);

        var sprites = Trees(game.Runtime.Scene).SelectMany(o => o.GetComponents<Image>()).Select(i => i.Sprite).OfType<string>().ToHashSet();
        // Without this, a scene that built no images would pass.
        Assert.NotEmpty(sprites);
        var unknown = sprites.Where(s => !HudIcons.CanPaint(s)).ToList();
        Assert.Empty(unknown);
    }

    /// <summary>Every object of the scene, active or not, and of the templates its behaviours hold.</summary>
    static IEnumerable<SceneObject> Trees(Shahar.Engine.Scene.Scene scene)
    {
        // A held object with no scene is a template, which scene.Objects does not list; Distinct
        // keeps one shared by several behaviours from being walked twice.
        var templates = scene.Objects.SelectMany(o => o.GetComponents<Behaviour>()).SelectMany(Held).Where(o => o.Scene is null);
        return scene.Objects.Concat(templates.Distinct().SelectMany(Below));
    }

    static IEnumerable<SceneObject> Held(Behaviour behaviour)
    {
        foreach (var field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(behaviour);
            if (value is SceneObject one) yield return one;
            else if (value is IEnumerable many and not string)
                foreach (var o in many.OfType<SceneObject>()) yield return o;
        }
    }

    static IEnumerable<SceneObject> Below(SceneObject root) =>
        root.Transform.Children.SelectMany(c => Below(c.SceneObject)).Prepend(root);
}
