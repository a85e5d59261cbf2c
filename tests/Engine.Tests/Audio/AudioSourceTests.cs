/*
 * Plays a short clip through AudioSource components in a stepped world and checks both the sources
 * and the voices that the runtime's audio lists for them. Play and PlayOneShot each give a voice,
 * with its own category, volume and pan. Volumes and pans are read after a step that follows the
 * change.
 */
using System.Numerics;
using Shahar.Engine.Audio;

namespace Shahar.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The 22,050 samples last half a second at 44,100 a second; the tests' timings rest on this
    /// length.
    /// </summary>
    static readonly AudioClip HalfSecond = new("beep", new float[22050]);

    [Fact]
    public void A_clip_plays_for_its_length_and_a_looped_one_goes_on()
    {
        using var world = new TestWorld();
        var once = world.Add<AudioSource>("once");
        var looped = world.Add<AudioSource>("looped");
        once.Clip = looped.Clip = HalfSecond;
        looped.Loop = true;
        once.Play();
        looped.Play();

        world.StepSeconds(0.4f);
        Assert.True(once.IsPlaying);
        // Now 0.6 seconds in, past the clip's 0.5: the single play has ended, and the looped one
        // has wrapped to about 0.1.
        world.StepSeconds(0.2f);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.Time, 0f, 0.5f);
    }

    [Fact]
    public void A_paused_game_pauses_voices_and_deactivation_stops_them()
    {
        using var world = new TestWorld();
        var source = world.Add<AudioSource>("s");
        source.Clip = HalfSecond;
        source.Play();
        source.PlayOneShot(HalfSecond);
        world.Runtime.Clock.TimeScale = 0f;
        // Four times the clip's length, so a voice that ran on while the game clock stood still
        // would have ended.
        world.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        Assert.All(world.Runtime.Audio.Voices, v => Assert.True(v.Paused));

        // Ends the one-shot as well as the clip, which is why the whole voice list must be empty.
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Runtime.Audio.Voices);
    }

    [Fact]
    public void Distance_lowers_the_volume_and_side_sets_the_pan()
    {
        using var world = new TestWorld();
        world.Add<AudioListener>("ears");
        var near = world.Add<AudioSource>("near");
        var far = world.Add<AudioSource>("far");
        near.Clip = far.Clip = HalfSecond;
        // The listener stays at the origin, so positive X is to its right. Half a unit is close
        // enough for full volume yet already pans hard to that side.
        near.Transform.Position = new Vector3(0.5f, 0, 0);
        far.Transform.Position = new Vector3(-40, 0, 0);
        near.Play();
        far.Play();
        world.Step();

        var voices = world.Runtime.Audio.Voices;
        var nearVoice = voices.Single(v => v.Source == near);
        var farVoice = voices.Single(v => v.Source == far);
        Assert.Equal(1f, nearVoice.Volume, 3);
        Assert.True(farVoice.Volume < 0.1f);
        Assert.True(nearVoice.Pan > 0.9f);
        Assert.True(farVoice.Pan < -0.9f);
    }

    [Fact]
    public void Each_voice_is_heard_at_its_categorys_volume_times_the_master_and_follows_a_change_at_once()
    {
        using var world = new TestWorld();
        var audio = world.Runtime.Audio;
        var car = world.Add<AudioSource>("car");
        var person = world.Add<AudioSource>("person");
        (car.Clip, car.Loop, car.Category, car.SpatialBlend) = (HalfSecond, true, SoundCategory.Engine, 0f);
        (person.Clip, person.Loop, person.Category, person.SpatialBlend, person.Volume) = (HalfSecond, true, SoundCategory.Voice, 0f, 0.5f);
        car.Play();
        // A crash heard from the engine's source is an effect, whatever the source's own category.
        car.PlayOneShot(HalfSecond, 1f, SoundCategory.Effect);
        person.Play();
        audio.MasterVolume = 0.5f;
        audio.SetVolume(SoundCategory.Engine, 0.4f);
        audio.SetVolume(SoundCategory.Voice, 0f);
        // A volume above 1 counts as 1: the crash is expected at 0.5 x 1, not 0.5 x 2.
        audio.SetVolume(SoundCategory.Effect, 2f);
        world.Step();

        // Single throws unless exactly one voice fits, so a silenced voice has to stay in the
        // list. The category tells the car's two voices apart.
        float VolumeOf(AudioSource s, SoundCategory c) => audio.Voices.Single(v => v.Source == s && v.Category == c).Volume;
        Assert.Equal(0.2f, VolumeOf(car, SoundCategory.Engine), 3);
        Assert.Equal(0.5f, VolumeOf(car, SoundCategory.Effect), 3);
        Assert.Equal(0f, VolumeOf(person, SoundCategory.Voice), 3);

        audio.SetVolume(SoundCategory.Voice, 1f);
        world.Step();
        // The source's own 0.5 times the master's 0.5 times the category's 1.
        Assert.Equal(0.25f, VolumeOf(person, SoundCategory.Voice), 3);
    }
}
