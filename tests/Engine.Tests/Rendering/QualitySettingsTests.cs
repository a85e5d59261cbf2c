/*
 * Checks the static quality settings: presets, clamping, overrides and the Version stamp that
 * shows something changed. The settings outlive a single test, so the world field matters even
 * where no test touches it: building a TestWorld resets them to the program start state. Version
 * is only compared for equality before and after a change.
 */
using Shahar.Engine.Rendering;

namespace Shahar.Engine.Tests.Rendering;

public sealed class QualitySettingsTests : IDisposable
{
    readonly TestWorld world = new();

    [Fact]
    public void Each_preset_costs_more_than_the_one_below_and_only_the_top_two_have_shadows()
    {
        var levels = QualitySettings.Levels;
        Assert.Equal(6, levels.Count);
        for (int i = 1; i < levels.Count; i++)
        {
            Assert.True(levels[i].DrawDistance > levels[i - 1].DrawDistance, levels[i].Name);
            Assert.True(levels[i].ParticleBudget > levels[i - 1].ParticleBudget, levels[i].Name);
            // Equality is allowed here alone, since the first four presets have no shadows and
            // share the size 0.
            Assert.True(levels[i].ShadowMapSize >= levels[i - 1].ShadowMapSize, levels[i].Name);
        }
        Assert.Equal([0, 0, 0, 0, 1024, 2048], levels.Select(l => l.ShadowMapSize));
        Assert.All(levels.Where(l => l.ShadowMapSize > 0), l => Assert.True(l.ShadowDistance > 50f));
        Assert.Equal(0, QualitySettings.Current.AntiAliasing);
        Assert.Equal(0, QualitySettings.Current.ShadowMapSize);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    [InlineData(9, 5)]
    public void Set_level_clamps_and_tells_the_window_to_apply_it(int asked, int expected)
    {
        int version = QualitySettings.Version;
        // Six presets give the levels 0 to 5, so -3 becomes 0 and 9 becomes 5.
        QualitySettings.SetLevel(asked);
        Assert.Equal(expected, QualitySettings.Level);
        Assert.Same(QualitySettings.Levels[expected], QualitySettings.Current);
        Assert.NotEqual(version, QualitySettings.Version);
    }

    [Fact]
    public void A_chosen_draw_distance_overrides_the_presets_until_it_is_cleared()
    {
        QualitySettings.SetLevel(1);
        QualitySettings.ChosenDrawDistance = 800f;
        Assert.Equal(800f, QualitySettings.DrawDistance);
        // Zero means no choice, so the current preset's distance counts again.
        QualitySettings.ChosenDrawDistance = 0f;
        Assert.Equal(QualitySettings.Levels[1].DrawDistance, QualitySettings.DrawDistance);
    }

    [Theory]
    [InlineData(200f, 80f, 200f)]
    [InlineData(60f, 54f, 60f)]
    [InlineData(400f, 80f, 400f)]
    [InlineData(800f, 160f, 800f)]
    public void The_fog_ends_at_the_draw_distance_and_a_far_one_pushes_it_all_out(float distance, float start, float end)
    {
        // With fog set from 80 to 400, a distance of 800 doubles both ends to 160 and 800. A
        // nearer one moves only the end, unless the start would come too close: at 60 it is drawn
        // in to 54, nine tenths of the distance.
        var fog = new RenderSettings { FogStart = 80f, FogEnd = 400f }.FogFor(distance);
        Assert.Equal(start, fog.X, 3);
        Assert.Equal(end, fog.Y, 3);
    }

    [Fact]
    public void Frame_rate_settings_count_as_a_change_only_when_they_change()
    {
        QualitySettings.TargetFrameRate = 60;
        int version = QualitySettings.Version;
        QualitySettings.TargetFrameRate = 60;
        Assert.Equal(version, QualitySettings.Version);
        QualitySettings.VSyncCount = 7;
        Assert.Equal(4, QualitySettings.VSyncCount);
        Assert.NotEqual(version, QualitySettings.Version);
    }

    public void Dispose() => world.Dispose();
}
