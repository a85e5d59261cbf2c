using Shahar.Engine.Platform;

namespace Shahar.Game.Ui;

/// <summary>
/// The pause menu: Esc opens it and closes it again (an open settings or controls screen first); while it is open
/// game time stands still, the HUD is hidden and the pointer is free.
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

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (!IsPaused) Pause();
        else if (!CloseSubPanel()) Resume();
    }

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
        foreach (var toggle in subPanels) Close(toggle);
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

    bool CloseSubPanel()
    {
        foreach (var toggle in subPanels)
            if (Close(toggle)) return true;
        return false;
    }

    // Through the panel's own toggle, so that its button opens it again with the next press. A toggle whose count
    // says "shown" while its panel already showed needs a second call.
    static bool Close(panelopenclose? toggle)
    {
        if (!IsOpen(toggle)) return false;
        toggle!.showhidepanel();
        if (IsOpen(toggle)) toggle.showhidepanel();
        return true;
    }

    static bool IsOpen(panelopenclose? toggle) => Alive(toggle) && Alive(toggle!.panel) && toggle.panel!.ActiveSelf;

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
