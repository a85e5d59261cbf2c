/*
 * Calls the operations of SoundManager and checks its three flags and the clip on its audio
 * source. Build runs one frame before taking the source from the component, and both tests start
 * from it.
 */
using Shahar.Engine.Audio;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class SoundManagerTests : VehicleFixture
{
    SoundManager sound = null!;
    AudioSource source = null!;

    void Build()
    {
        BuildStreet();
        Step();
        sound = CarGet<SoundManager>();
        source = sound.audioSource!;
    }

    /// <summary>
    /// The flags start true, so a false in a row is one the operation cleared. The running sounds
    /// differ in the idle flag they clear: bike running clears isBikeIdle, car running clears
    /// isCarIdle. A null clip means that nothing may be playing.
    /// </summary>
    [Theory]
    [InlineData(nameof(SoundManager.BikeIdleSound), true, true, false, "idle")]
    [InlineData(nameof(SoundManager.CarIdleSound), true, true, false, "idle")]
    [InlineData(nameof(SoundManager.RunningBikeSound), false, true, true, "bike running")]
    [InlineData(nameof(SoundManager.RunningCarSound), true, false, true, "running")]
    [InlineData(nameof(SoundManager.StopAllSound), false, false, false, null)]
    public void Each_operation_sets_the_flags_and_plays_its_clip(string operation, bool bikeIdle, bool carIdle, bool running, string? clip)
    {
        Build();
        // Something is already playing, so StopAllSound has a sound to stop and the running sounds
        // have a clip to replace.
        source.Clip = Idle;
        source.Play();
        (sound.isBikeIdle, sound.isCarIdle, sound.isRunning) = (true, true, true);

        Assert.True(sound.Call(operation));

        Assert.Equal((bikeIdle, carIdle, running), (sound.isBikeIdle, sound.isCarIdle, sound.isRunning));
        Assert.Equal(clip is not null, source.IsPlaying);
        if (clip is not null) Assert.Equal(clip, source.Clip!.Name);
    }

    [Fact]
    public void Every_call_starts_the_clip_again_from_its_beginning()
    {
        Build();
        sound.CarIdleSound();
        Step(30);
        Assert.True(source.Time > 0.4f);

        sound.CarIdleSound();
        // No frame runs after the call, so a restarted clip stands at exactly 0.
        Assert.Equal(0f, source.Time);

        sound.StopAllSound();
        Assert.False(source.IsPlaying);
        sound.CarIdleSound();
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }
}
