/*
 * Checks the on-screen words for spoken clips by stepping frames and reading the static Subtitle
 * state beside the plate and text drawn for it. The constructor builds the HUD, so each test
 * starts with a fresh canvas. Tests then hand clips to Subtitle.Say and step, because the display
 * is read only after a frame has run.
 */
using Shahar.Engine.Hud;
using Shahar.Content.Hud;
using Shahar.Content.Voices;
using Shahar.Engine.Audio;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

/// <summary>A spoken line's words stay at the bottom of the HUD for as long as the line plays.</summary>
public class SubtitleTests : GameTest
{
    Subtitle subtitle = null!;

    public SubtitleTests() => Build(scene => subtitle = SubtitleHud.Build(OnFootHud.Build(scene).Canvas));

    [Fact]
    public void A_line_shows_for_its_length_and_then_goes()
    {
        Assert.Null(Subtitle.Shown);
        Assert.False(subtitle.plate!.ActiveSelf);
        var clip = VoiceBank.BumpLines(TagName.HINDI)[0];
        Subtitle.Say(clip);
        Step();
        Assert.Equal("अरे, देख के चलो!", Subtitle.Shown);
        Assert.Equal(TagName.HINDI, Subtitle.ShownLanguage);
        Assert.Equal(Subtitle.Shown, subtitle.line!.Value);
        Assert.True(subtitle.plate.ActiveSelf);

        // The cast rounds down and one frame has already run. Stepping frames - 2 makes frames - 1
        // in all, just short of the end, and 3 more make frames + 2, just past it.
        int frames = (int)(clip.Length / FrameTime);
        Step(frames - 2);
        Assert.NotNull(Subtitle.Shown);
        Step(3);
        Assert.Null(Subtitle.Shown);
        Assert.Null(Subtitle.ShownLanguage);
        Assert.Equal("", subtitle.line.Value);
        Assert.False(subtitle.plate.ActiveSelf);
    }

    [Fact]
    public void Subtitles_turned_off_hide_a_line_that_still_runs_its_length_and_the_size_applies_at_once()
    {
        DesktopSettings.Current = DesktopSettings.Current with { Subtitles = false, SubtitleSize = SubtitleSize.Large };
        var clip = VoiceBank.BumpLines(TagName.ENGLISH)[5];
        Subtitle.Say(clip);
        Step(10);
        Assert.Null(Subtitle.Shown);
        Assert.False(subtitle.plate!.ActiveSelf);
        Assert.Equal(1.3f, subtitle.GetComponent<RectTransform>()!.Scale);

        DesktopSettings.Current = DesktopSettings.Current with { Subtitles = true, SubtitleSize = SubtitleSize.Small };
        Step();
        Assert.Equal(Subtitle.WordsOf(clip), Subtitle.Shown);
        Assert.True(subtitle.plate.ActiveSelf);
        Assert.Equal(0.8f, subtitle.GetComponent<RectTransform>()!.Scale);
        // Eleven frames have already run since Say, so one more clip length is sure to pass the
        // end.
        Step((int)(clip.Length / FrameTime));
        Assert.Null(Subtitle.Shown);
    }

    [Fact]
    public void A_new_line_replaces_the_one_shown_and_runs_its_own_length()
    {
        var first = VoiceBank.BumpLines(TagName.ENGLISH)[5];
        var second = VoiceBank.BumpLines(TagName.MARATHI)[3];
        // The first clip must outlast the second by more than its ten-frame head start. Otherwise
        // the empty display at the end could come from the first clip running out.
        Assert.True(first.Length > second.Length + 0.3f);
        Subtitle.Say(first);
        Step(10);
        Subtitle.Say(second);
        Step();
        Assert.Equal(TagName.MARATHI, Subtitle.ShownLanguage);
        Assert.Equal(Subtitle.WordsOf(second), Subtitle.Shown);
        Step((int)(second.Length / FrameTime) + 1);
        Assert.Null(Subtitle.Shown);
    }

    [Fact]
    public void A_clip_without_words_changes_nothing()
    {
        Subtitle.Say(VoiceBank.BumpLines(TagName.ENGLISH)[0]);
        // Neither this clip nor the scream has words, so the line said before them must survive
        // both calls in the same frame.
        Subtitle.Say(new AudioClip("horn", new float[4410], 44100));
        Subtitle.Say(VoiceBank.Screams[0]);
        Step();
        Assert.Equal("Watch where you're going!", Subtitle.Shown);
    }
}
