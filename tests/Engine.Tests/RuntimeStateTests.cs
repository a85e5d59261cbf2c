/*
 * Changes process-wide settings through one engine run, starts a second run, and checks that the
 * second sees the defaults while the first keeps its own level.
 */
using Shahar.Engine.Navigation;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;

namespace Shahar.Engine.Tests;

public sealed class RuntimeStateTests : IDisposable
{
    readonly TestWorld world = new();

    [Fact]
    public void A_new_run_starts_from_the_program_start_state_whatever_the_last_run_changed()
    {
        var mesh = new NavMeshBuilder().Build();
        world.Runtime.Navigation = mesh;
        QualitySettings.SetLevel(5);
        QualitySettings.TargetFrameRate = 30;
        Screen.SetSize(640, 480);
        AdvertisingAgent.Initialise("key", "rewardedVideo");
        Assert.Same(mesh, NavMesh.Current);

        // Building a TestWorld resets the statics before making its Runtime, though the first run
        // has not been shut down yet.
        using var next = new TestWorld();
        Assert.Null(NavMesh.Current);
        Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.Level);
        Assert.Equal(-1, QualitySettings.TargetFrameRate);
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        Assert.Null(AdvertisingAgent.ApplicationKey);
        Assert.False(AdvertisingAgent.IsRewardedVideoAvailable);
        // The level set earlier is kept in the first run's own Quality, which the reset must not
        // reach.
        Assert.Equal(5, world.Runtime.Quality.Level);
    }

    public void Dispose() => world.Dispose();
}
