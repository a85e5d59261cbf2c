/*
 * Counts how often a sound starts by watching the audio voices frame by frame. Each test builds
 * the range with an audio source and three clips already on the gun controller, sets off an
 * action, then calls Plays, which itself runs the frames and returns the number of voices seen.
 */
using Shahar.Engine.Audio;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Weapons;

/// <summary>The sounds around a shot: the dry click of an empty gun, the punch, the reload.</summary>
public sealed class GunFeedbackSoundTests : GunFixture
{
    static readonly AudioClip click = new("click", new float[2205], 22050);
    static readonly AudioClip thud = new("thud", new float[2205], 22050);
    static readonly AudioClip magazine = new("magazine", new float[2205], 22050);

    void BuildWithSounds()
    {
        BuildShootingRange(_ =>
        {
            Guns.SceneObject.AddComponent<AudioSource>();
            Guns.emptySound = click;
            Guns.punchSound = thud;
            Guns.reloadSound = magazine;
        });
    }

    // Every new voice of the clip over some frames: each clip lasts a tenth of a second, so every start is seen.
    int Plays(AudioClip clip, int frames)
    {
        // A voice stays listed for about six frames, so the set keeps it from being counted again
        // on each of them.
        var seen = new HashSet<AudioVoice>();
        for (int i = 0; i < frames; i++)
        {
            Step();
            foreach (var voice in Runtime.Audio.Voices)
                if (voice.Clip == clip) seen.Add(voice);
        }
        return seen.Count;
    }

    /// <summary>
    /// Clicks at 0, 0.3, 0.6 and 0.9 seconds make four; a loaded magazine must give none.
    /// </summary>
    [Theory]
    [InlineData(Gun.Ak, 0, 4)]
    [InlineData(Gun.Sniper, 0, 4)]
    [InlineData(Gun.Ak, 30, 0)]
    public void Fire_held_for_a_second_on_an_empty_magazine_clicks_at_once_then_every_three_tenths(Gun gun, int rounds, int clicks)
    {
        BuildWithSounds();
        Own(GunName.SNIPER);
        Take(gun);
        GunController.BulletsOf(gun)!.currentBullets = rounds;
        FireButton.Pressed = true;
        Assert.Equal(clicks, Plays(click, 60));
    }

    [Fact]
    public void Each_punch_thrown_is_heard()
    {
        BuildWithSounds();
        Guns.PunchButton_!.Pressed = true;
        // A punch each fifth of a second, the first at once, gives five in 60 frames.
        Assert.Equal(5, Plays(thud, 60));
    }

    [Fact]
    public void The_reload_is_heard_as_it_starts()
    {
        BuildWithSounds();
        Take(Gun.Ak);
        PlayerObject.GetComponent<AnimationUpdate>()!.reloadingStart();
        Assert.Equal(1, Plays(magazine, 1));
        Assert.True(Guns.isReloading);
    }
}
