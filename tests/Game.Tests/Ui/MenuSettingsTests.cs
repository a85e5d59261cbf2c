/*
 * Checks that the menu's controls reach the quality level, the language, the sensitivity, the
 * scene loading and the pointer. Most tests create their controls, hand them to Menu, which
 * attaches them and runs one frame, and then change a control and read the setting. Controls not
 * passed stay null, which the menu must bear. The quality buttons and the frame rate component are
 * tested without the menu.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

public class MenuSettingsTests : GameTest
{
    EventManager_ events = null!;

    Dropdown Dropdown(params string[] options)
    {
        var d = Create("dropdown").AddComponent<Dropdown>();
        d.Options = [.. options];
        return d;
    }

    void Menu(Dropdown? graphics = null, Dropdown? language = null, Slider? sensitivity = null)
    {
        events = Create("menu").AddComponent<EventManager_>();
        events.GraphicOption = graphics;
        events.LanguageOption = language;
        events.SensitivitySlider = sensitivity;
        // The menu's first frame runs before a test changes anything, so later effects come from
        // the change and not from the start.
        Step();
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void The_graphics_choices_are_quality_levels_two_to_four(int choice, int level)
    {
        var graphics = Dropdown("Low", "Medium", "High", "Other");
        // Starts on the fourth entry, which stands for no level, so that choosing entry 0 is a
        // change as well. The level is the choice plus two: entry 1 gives 3.
        graphics.Value = 3;
        Menu(graphics);
        Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.Level);

        graphics.Value = choice;
        Assert.Equal(level, QualitySettings.Level);
        // Going back to the entry without a level must keep the last one chosen.
        graphics.Value = 3;
        Assert.Equal(level, QualitySettings.Level);
    }

    [Fact]
    public void The_quality_buttons_set_levels_two_to_five()
    {
        var buttons = Create("buttons").AddComponent<ChangeGraphics>();
        var seen = new List<int>();
        // ChangeQuality comes last, straight after SetUltraHigh, and has to leave level 5 in
        // force.
        foreach (var press in new Action[] { buttons.SetLow, buttons.SetMed, buttons.SetHigh, buttons.SetUltraHigh, buttons.ChangeQuality })
        {
            press();
            seen.Add(QualitySettings.Level);
        }
        Assert.Equal([2, 3, 4, 5, 5], seen);
    }

    /// <summary>
    /// The space at the end of "English " is part of the expected log text.
    /// </summary>
    [Theory]
    [InlineData(0, TagName.ENGLISH, "English ")]
    [InlineData(1, TagName.HINDI, "Hindi")]
    [InlineData(2, TagName.MARATHI, "Marathi")]
    public void The_languages_go_by_index(int choice, string language, string logged)
    {
        var languages = Dropdown(TagName.ENGLISH, TagName.HINDI, TagName.MARATHI, "Other");
        languages.Value = 3;
        Menu(language: languages);
        // Cleared after the menu's first frame, so the logged text can only come from the choice
        // below.
        Log.Clear();

        languages.Value = choice;
        Assert.Equal(language, SaveSystem.UserLanguage);
        Assert.Contains(logged, Log.Lines);
    }

    [Fact]
    public void A_shown_language_is_not_taken_until_it_changes()
    {
        var languages = Dropdown(TagName.ENGLISH, TagName.HINDI, TagName.MARATHI);
        Menu(language: languages);

        Assert.Equal(0, languages.Value);
        // The drop-down shows entry 0, English, yet Hindi stays in force: merely showing an entry
        // must not save it.
        Assert.Equal(TagName.HINDI, SaveSystem.UserLanguage);
    }

    [Fact]
    public void The_sensitivity_follows_the_slider_even_when_the_drop_downs_are_missing()
    {
        var slider = Create("slider").AddComponent<Slider>();
        // Widens the range so that it holds the 2.5 set below.
        slider.MaxValue = 3f;
        Menu(sensitivity: slider);

        slider.Value = 2.5f;
        Assert.Equal(2.5f, GameManager.PlayerSensitivity);
    }

    [Fact]
    public void Play_loads_the_city_and_exit_asks_to_quit()
    {
        Runtime.RegisterScene(1, scene => scene.CreateObject("city"));
        Menu();
        events.EXIT();
        Assert.True(Application.QuitRequested);

        events.PLAY();
        // PLAY only asks for the scene; the step carries out the load.
        Step();
        Assert.Equal(1, Scene.BuildIndex);
    }

    [Fact]
    public void The_menu_frees_the_pointer_every_frame()
    {
        Menu();
        // Locked again after the menu's first frame, so freeing the pointer once at the start
        // would not pass.
        Input.CursorLocked = true;
        Step();
        Assert.False(Input.CursorLocked);
    }

    [Fact]
    public void The_frame_rate_target_is_set_again_every_frame()
    {
        Create("rate").AddComponent<frame60>();
        Step();
        Assert.Equal(1, QualitySettings.VSyncCount);

        // Overwritten between two steps, so a target set only once would stay at 30.
        QualitySettings.TargetFrameRate = 30;
        Step();
        Assert.Equal(1111, QualitySettings.TargetFrameRate);
    }
}
