namespace Shahar.Game.Ui;

/// <summary>Shows its panel on odd calls and hides it on even ones, whatever the panel showed before.</summary>
public class panelopenclose : Behaviour
{
    public SceneObject? panel;

    int counter;

    public void showhidepanel()
    {
        counter++;
        if (Alive(panel)) panel!.SetActive((counter & 1) == 1);
    }

    /// <summary>Hides a showing panel through the count, so that the next call shows it again.</summary>
    /// <remarks>A count that says "shown" while the panel already showed in the scene needs a second call.</remarks>
    public void Hide()
    {
        if (!IsShown) return;
        showhidepanel();
        if (IsShown) showhidepanel();
    }

    bool IsShown => Alive(panel) && panel!.ActiveSelf;
}
