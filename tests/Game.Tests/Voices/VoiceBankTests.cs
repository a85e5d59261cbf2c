/*
 * Checks the voice clips from VoiceBank against the table in lines.tsv, which gives the language,
 * speaker, sex and words for a clip name. The tests cover the lines per language, the voices given
 * to the crowd, the lines of single speakers and the wordless sounds. The last one feeds WaveFile
 * bytes it must refuse.
 */
using Shahar.Content.People;
using Shahar.Content.Voices;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Voices;

/// <summary>The committed clips load headless, as real sound, with their words registered for the subtitles.</summary>
public class VoiceBankTests : GameTest
{
    [Theory]
    [InlineData(TagName.ENGLISH, 'W')]
    [InlineData(TagName.HINDI, 'अ')]
    [InlineData(TagName.MARATHI, 'अ')]
    public void Each_language_has_its_own_spoken_lines_with_words(string language, char firstLetter)
    {
        var lines = VoiceBank.BumpLines(language);
        Assert.InRange(lines.Length, 12, 16);
        Assert.Equal(lines.Length, lines.Distinct().Count());
        foreach (var clip in lines)
        {
            Assert.InRange(clip.Length, 0.5f, 3f);
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.5f, $"{clip} is silent");
            Assert.NotNull(Subtitle.WordsOf(clip));
        }
        // The first letter shows the script the words are in. Hindi and Marathi share theirs, so
        // this tells them from English but not from each other.
        Assert.Equal(firstLetter, Subtitle.WordsOf(lines[0])![0]);
        // A second request must return the same array, not load the clips again.
        Assert.Same(lines, VoiceBank.BumpLines(language));
    }

    [Fact]
    public void Each_passer_by_keeps_one_voice_of_his_own_sex_in_every_language()
    {
        // Keyed by clip name, so a name listed twice throws here and a clip missing from the table
        // throws at the lookup.
        var table = VoiceLine.Parse(File.ReadAllText(Path.Combine(VoiceBank.Folder, "lines.tsv"))).ToDictionary(l => l.Clip);
        var heard = new HashSet<string>();
        for (int i = 0; i < Pedestrians.Crowd.Count; i++)
        {
            var controller = Pedestrians.Crowd[i].GetComponent<NPCController>()!;
            bool feminine = Pedestrians.CrowdOutfit(i).Feminine;
            var said = new[] { controller.EnglishplayerTouchAudio, controller.HindiplayerTouchAudio, controller.MarathiplayerTouchAudio }
                .SelectMany(lines => lines)
                .Select(c => table[c.Name])
                .ToArray();
            // The three lists are pooled, so this count proves that each language is present and
            // the checks after it hold across all of them.
            Assert.Equal(3, said.Select(l => l.Language).Distinct().Count());
            Assert.All(said, l => Assert.Equal(feminine, l.Feminine));
            // Single fails if one pedestrian speaks with two voices, and otherwise hands over his
            // speaker for the count of different voices in the crowd.
            heard.Add(Assert.Single(said.Select(l => l.Speaker).Distinct()));
        }
        // The crowd is not one man and one woman.
        Assert.True(heard.Count >= 6, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(TagName.ENGLISH)]
    [InlineData(TagName.HINDI)]
    [InlineData(TagName.MARATHI)]
    public void Every_voice_has_more_than_one_line_in_a_language_all_its_own(string language)
    {
        var table = VoiceLine.Parse(File.ReadAllText(Path.Combine(VoiceBank.Folder, "lines.tsv"))).ToDictionary(l => l.Clip);
        foreach (bool feminine in new[] { false, true })
        {
            // Started afresh for each sex. Four speaker numbers must give four names, so a number
            // that fell back on another's voice would leave the set short.
            var speakers = new HashSet<string>();
            for (int speaker = 0; speaker < 4; speaker++)
            {
                var own = VoiceBank.BumpLines(language, feminine, speaker).Select(c => table[c.Name]).ToArray();
                Assert.True(own.Length >= 2, $"{language} speaker {speaker}: {own.Length} line");
                // Compares the words, not the clips, so two recordings of one sentence don't count
                // as two lines.
                Assert.Equal(own.Length, own.Select(l => l.Words).Distinct().Count());
                Assert.All(own, l => Assert.Equal(feminine, l.Feminine));
                speakers.Add(Assert.Single(own.Select(l => l.Speaker).Distinct()));
            }
            Assert.Equal(4, speakers.Count);
        }
    }

    /// <summary>
    /// An unknown language gives an empty array, not null or an exception.
    /// </summary>
    [Fact]
    public void Another_language_has_no_lines() => Assert.Empty(VoiceBank.BumpLines("Klingon"));

    [Fact]
    public void Cries_screams_and_steps_are_there_and_made_once()
    {
        Assert.True(VoiceBank.DeathCries.Length >= 4);
        Assert.True(VoiceBank.Screams.Length >= 2);
        Assert.All(VoiceBank.DeathCries.Concat(VoiceBank.Screams), c => Assert.InRange(c.Length, 0.4f, 3f));
        Assert.Same(VoiceBank.Footstep, VoiceBank.Footstep);
        Assert.InRange(VoiceBank.Footstep.Length, 0.05f, 0.2f);
    }

    [Theory]
    [InlineData("not a wave file at all")]
    [InlineData("RIFF\0\0\0\0WAVEdata\0\0\0\0")]
    public void A_file_that_is_not_16_bit_mono_is_refused(string content) =>
        Assert.Throws<InvalidDataException>(() => WaveFile.Decode("bad", System.Text.Encoding.ASCII.GetBytes(content)));
}
