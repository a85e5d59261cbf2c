using Shahar.Engine.Hud;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>The menu's buttons and the settings handlers: graphics quality, the language of spoken lines, look sensitivity.</summary>
public partial class EventManager_ : Behaviour
{
    /// <summary>The build index of the city.</summary>
    const int CityScene = 1;

    public Dropdown? GraphicOption;
    public Slider? SensitivitySlider;
    public Dropdown? LanguageOption;

    /// <summary>The play button: loads the city.</summary>
    public void PLAY() => Scenes.Load(CityScene);

    /// <summary>The settings button; the panel itself is opened by its own toggle.</summary>
    public void SETTING() { }

    /// <summary>The exit button: quits.</summary>
    public void EXIT() => Application.Quit();

    /// <summary>Low, medium and high of the graphics drop-down are quality levels 2, 3 and 4.</summary>
    public void GraphicValueChangedHandler(Dropdown target)
    {
        switch (target.Value)
        {
            case 0:
                Log.Debug("low");
                QualitySettings.SetLevel(2);
                break;
            case 1:
                Log.Debug("Medium");
                QualitySettings.SetLevel(3);
                break;
            case 2:
                Log.Debug("High");
                QualitySettings.SetLevel(4);
                break;
        }
    }

    /// <summary>English, Hindi and Marathi by the drop-down's index.</summary>
    public void LanguageValueChangedHandler(Dropdown target)
    {
        switch (target.Value)
        {
            case 0:
                Log.Debug("English ");
                SaveSystem.UserLanguage = TagName.ENGLISH;
                break;
            case 1:
                Log.Debug("Hindi");
                SaveSystem.UserLanguage = TagName.HINDI;
                break;
            case 2:
                Log.Debug("Marathi");
                SaveSystem.UserLanguage = TagName.MARATHI;
                break;
        }
    }

    /// <summary>The look sensitivity becomes the slider's value.</summary>
    public void sensitivityHandler()
    {
        if (SensitivitySlider is not null) GameManager.PlayerSensitivity = SensitivitySlider.Value;
    }

    // Each listener is guarded on its own: a control the scene left out does not stop the others.
    protected override void OnStart()
    {
        if (GraphicOption is { } graphics) graphics.ValueChanged += _ => GraphicValueChangedHandler(graphics);
        if (LanguageOption is { } language) language.ValueChanged += _ => LanguageValueChangedHandler(language);
        if (SensitivitySlider is { } slider) slider.ValueChanged += _ => sensitivityHandler();
    }

    // The camera locks the pointer; the menus need it free.
    protected override void OnFrame() => Input.CursorLocked = false;
}
