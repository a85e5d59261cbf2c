/*
 * Checks the clips that GunSounds hands out, one by one by name and then the shots against each
 * other. Named turns a test name into its clip, and the tests read the raw samples and lengths, so
 * nothing has to be played.
 */
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Sounds;

public class GunSoundsTests
{
    public static TheoryData<string> Names => ["Ak", "m4", "Aug", "M6", "Sniper", "Reload", "Empty", "Punch", "HitMarker"];

    /// <summary>
    /// A name without its own arm is parsed as a Gun, case and all, so "m4" has to be spelt like
    /// the enum member or the parse throws.
    /// </summary>
    static AudioClip Named(string name) => name switch
    {
        "Reload" => GunSounds.Reload,
        "Empty" => GunSounds.Empty,
        "Punch" => GunSounds.Punch,
        "HitMarker" => GunSounds.HitMarker,
        _ => GunSounds.Shot(Enum.Parse<Gun>(name)),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_gun_sound_is_made_once_and_is_audible_finite_and_unclipped(string name)
    {
        var clip = Named(name);
        // Asking again must give the same instance, not an equal copy: a clip is made once and
        // reused.
        Assert.Same(clip, Named(name));
        Assert.NotEmpty(clip.Samples);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.3f, $"{name} is too quiet");
    }

    [Fact]
    public void Shots_crack_at_once_the_sniper_rolls_on_longest_and_the_machine_gun_s_thump_is_short_enough_to_repeat()
    {
        // Gun.None is filtered out because Shot throws for it, as the last assertion checks.
        var lengths = Enum.GetValues<Gun>().Where(g => g != Gun.None).ToDictionary(g => g, g => GunSounds.Shot(g).Length);
        Assert.Equal(Gun.Sniper, lengths.MaxBy(l => l.Value).Key);
        // A report starts with the trigger, not after a silence.
        Assert.All(lengths.Keys, g => Assert.True(GunSounds.Shot(g).Samples.Take(441).Max(MathF.Abs) > 0.3f, $"{g} starts late"));
        Assert.True(lengths[Gun.M6] < 0.25f);
        Assert.True(GunSounds.Empty.Length < 0.1f && GunSounds.HitMarker.Length < 0.1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => GunSounds.Shot(Gun.None));
    }
}
