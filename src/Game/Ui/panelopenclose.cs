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
}
