/*
 * Checks the settings panel in both directions: its widgets start from DesktopSettings.Current,
 * and changing them writes the options back there. A theory covers how a window size becomes an
 * index in the size list.
 */
using Shahar.Engine.Hud;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

public class DesktopSettingsPanelTests : GameTest
{
    [Fact]
    public void The_panel_shows_the_options_in_force_and_its_widgets_change_them()
    {
        // Set before the scene is built, because the panel fills its widgets as it starts; values
        // unlike the defaults show that they were read.
        DesktopSettings.Current = DesktopOptions.Defaults with { EffectsVolume = 0.4f, WindowWidth = 1920, WindowHeight = 1080 };
        DesktopSettingsPanel panel = null!;
        Build(scene =>
        {
            panel = scene.CreateObject("panel").AddComponent<DesktopSettingsPanel>();
            panel.effectsVolume = scene.CreateObject("effects").AddComponent<Slider>();
            panel.fullscreen = scene.CreateObject("fullscreen").AddComponent<Toggle>();
            panel.windowSize = scene.CreateObject("size").AddComponent<Dropdown>();
            // Four entries for the indexes 0 to 3; 1920 by 1080 is expected at index 2.
            panel.windowSize.Options = ["a", "b", "c", "d"];
            panel.invertMouseY = scene.CreateObject("invert").AddComponent<Toggle>();
        });

        Assert.Equal(0.4f, panel.effectsVolume!.Value);
        Assert.Equal(2, panel.windowSize!.Value);

        panel.effectsVolume.Value = 0.9f;
        panel.fullscreen!.IsOn = true;
        panel.windowSize.Value = 1;
        panel.invertMouseY!.IsOn = true;
        // The whole options value is compared, so an option that changed unasked fails the test
        // too.
        Assert.Equal(DesktopOptions.Defaults with
        {
            EffectsVolume = 0.9f, Fullscreen = true, WindowWidth = 1600, WindowHeight = 900, InvertMouseY = true,
        }, DesktopSettings.Current);
    }

    /// <summary>
    /// Sizes between two entries go to the closer one, 1366 by 768 to index 0, and a size beyond
    /// the largest takes the last index.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1366, 768, 0)]
    [InlineData(1920, 1200, 2)]
    [InlineData(5000, 3000, 3)]
    public void A_window_size_shows_as_the_nearest_one_offered(int width, int height, int index) =>
        Assert.Equal(index, DesktopSettings.WindowSizeIndex(width, height));
}
