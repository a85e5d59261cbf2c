namespace Shahar.Game.Ui;

/// <summary>
/// What Esc closes, in one place: the screens that can be open, top first. Esc closes the first one that shows and
/// nothing else; only when none shows does it do the scene's own thing (in the city, pause).
/// </summary>
public class EscapeScreens : Behaviour
{
    /// <summary>A screen Esc can close: the object that shows it, and how it closes.</summary>
    public sealed record Screen(SceneObject? Shown, Action Close);

    public List<Screen> screens = [];
    public Action? whenNoneShows;

    /// <summary>A panel opened and closed by its toggle; Esc closes it through the toggle, so its button opens it again.</summary>
    public static Screen Of(panelopenclose toggle) => new(toggle.panel, toggle.Hide);

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape) && !CloseTop()) whenNoneShows?.Invoke();
    }

    /// <summary>Closes the topmost screen that shows; false when none does.</summary>
    public bool CloseTop()
    {
        foreach (var screen in screens)
        {
            if (!Alive(screen.Shown) || !screen.Shown!.ActiveInHierarchy) continue;
            screen.Close();
            return true;
        }
        return false;
    }
}
