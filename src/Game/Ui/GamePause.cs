using Shahar.Engine.Platform;

namespace Shahar.Game.Ui;

/// <summary>
/// The pause menu: while it is open game time stands still, the HUD is hidden and the pointer is free. Esc reaches it
/// through <see cref="EscapeScreens"/>, which closes an open settings or controls screen first.
/// </summary>
public class GamePause : Behaviour
{
    /// <summary>The build index of the main menu.</summary>
    const int MenuScene = 0;

    public static bool IsPaused;

    public SceneObject? pauseMenu;
    public SceneObject? hud;
    public panelopenclose[] subPanels = [];

    bool cursorWasLocked;

    static GamePause() => ResetStatics();

    internal static void ResetStatics() => IsPaused = false;

    /// <summary>Stops the game and shows the menu.</summary>
    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        cursorWasLocked = Input.CursorLocked;
        Input.CursorLocked = false;
        Time.TimeScale = 0f;
        SetActive(hud, false);
        SetActive(pauseMenu, true);
    }

    /// <summary>Hides the menu and lets the game run on.</summary>
    public void Resume()
    {
        if (!IsPaused) return;
        foreach (var toggle in subPanels) toggle.Hide();
        SetActive(pauseMenu, false);
        SetActive(hud, true);
        Time.TimeScale = 1f;
        Input.CursorLocked = cursorWasLocked;
        IsPaused = false;
    }

    /// <summary>Leaves the city for the main menu.</summary>
    public void MainMenu()
    {
        Resume();
        Scenes.Load(MenuScene);
    }

    /// <summary>Quits the program.</summary>
    public void Quit() => Application.Quit();

    // A scene load (restart, main menu) must not leave the next scene frozen.
    protected override void OnDisable()
    {
        if (!IsPaused) return;
        Time.TimeScale = 1f;
        IsPaused = false;
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
