using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Missions;

/// <summary>A countdown display: minutes and seconds in a text and a ring that empties, one second a step.</summary>
public class Timer : Behaviour
{
    public Image? uiFilled;
    public Text? uiText;
    public int Duration;
    public int remainingduration;

    protected override void OnStart() => Being(Duration);

    /// <summary>Starts the display over at a number of seconds.</summary>
    // NOTE: the running countdown is stopped first: two at once would take two seconds off each second.
    public void Being(int Second)
    {
        StopRoutine(nameof(UpdateTimer));
        remainingduration = Second;
        StartRoutine(nameof(UpdateTimer));
    }

    /// <summary>The display's routine: shows the time left and takes a second off, down to 00:00.</summary>
    public IEnumerator UpdateTimer()
    {
        while (remainingduration >= 0)
        {
            if (uiText is not null) uiText.Value = $"{remainingduration / 60:00}:{remainingduration % 60:00}";
            if (uiFilled is not null) uiFilled.FillAmount = Duration == 0 ? 0f : Math.Clamp((float)remainingduration / Duration, 0f, 1f);
            remainingduration--;
            yield return Wait.Seconds(1f);
        }
    }
}
