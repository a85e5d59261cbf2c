using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Economy;

/// <summary>Shows each change of the money for a moment beside it: "+250" in green, "-2000" in red.</summary>
public class MoneyChange : Behaviour
{
    /// <summary>Seconds a change stays shown; a change while one shows adds to it.</summary>
    public float showSeconds = 2.5f;

    public Text? changeText;
    public Colour gainColour = new(0.55f, 0.96f, 0.5f);
    public Colour lossColour = new(1f, 0.38f, 0.32f);

    int shownMoney;
    long change;
    float shownFor;

    protected override void OnStart()
    {
        shownMoney = GameManager.PlayerMoney;
        Show(false);
    }

    protected override void OnFrame()
    {
        int money = GameManager.PlayerMoney;
        if (money != shownMoney)
        {
            // Changes the same way that follow each other closely add up, so a run of kills reads as one sum.
            long step = (long)money - shownMoney;
            change = shownFor > 0f && (change >= 0) == (step >= 0) ? change + step : step;
            shownMoney = money;
            shownFor = showSeconds;
            Write();
            Show(true);
            return;
        }
        if (shownFor <= 0f) return;
        shownFor -= Time.DeltaTime;
        if (shownFor <= 0f) Show(false);
    }

    void Write()
    {
        if (changeText is null) return;
        changeText.Value = change >= 0 ? "+" + change : change.ToString();
        changeText.Colour = change >= 0 ? gainColour : lossColour;
    }

    void Show(bool shown)
    {
        if (changeText is not null && Alive(changeText.SceneObject) && changeText.SceneObject.ActiveSelf != shown)
            changeText.SceneObject.SetActive(shown);
    }
}
