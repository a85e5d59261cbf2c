using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Missions;

public partial class LevelManager
{
    /// <summary>The fourth mission's reward for reaching the kill count in time.</summary>
    public const int SpreeReward = 10000;

    /// <summary>How long the failure banner shows before a failed mission starts over, seconds.</summary>
    public const float SpreeFailedSeconds = 3.2f;

    /// <summary>The timed killing spree: the count against the clock, won at the kill count, failed when time runs out.</summary>
    public void Level_4_Data_Update()
    {
        if (GameManager.currentLevel != Level4) return;
        SetText(MaxNpcKillText, HudNumbers.TwoDigits(maxNpcKill));
        if (L4timer > 0f)
        {
            if (!L4MissionStop) L4timer -= Time.DeltaTime;
            if (NumberOfNpcKill >= maxNpcKill)
            {
                Show(WinUI, true);
                L4MissionStop = true;
                GameManager.currentLevel = Level5;
                UpdateLevel_();
                WinUiOnOff();
                GameManager.AddMoney(SpreeReward);
                GameManager.SaveProgress();
            }
        }
        // Whole seconds, as "##" rounds them, with a leading zero below ten: "09", never "09.87".
        SetText(TimerInNumber, HudNumbers.TwoDigits((int)MathF.Round(MathF.Max(L4timer, 0f), MidpointRounding.AwayFromZero)));
        SetText(NumberOfKillText, HudNumbers.TwoDigits(NumberOfNpcKill));
        if (L4timer <= 0f && !L4MissionStop && NumberOfNpcKill < maxNpcKill)
        {
            // NOTE: running out of time is a failure: no level, no money, and the mission starts over.
            L4MissionStop = true;
            StartRoutine(nameof(SpreeFailed));
        }
    }

    /// <summary>The failure banner, then the city reloaded as after a death, the mission from its start.</summary>
    public IEnumerator SpreeFailed() =>
        CityReload.AfterFailure(MissionFailedUI, SceneObject.FindWithTagIncludingInactive(TagName.BLACKUI), SpreeFailedSeconds);

    /// <summary>Fails the running mission, once: for a mission that can no longer be won.</summary>
    public void MissionFailed()
    {
        if (Alive(MissionFailedUI) && MissionFailedUI!.ActiveSelf) return;
        StartRoutine(nameof(SpreeFailed));
    }

    /// <summary>The bombs collected, and the marks on the next bomb to pick up or the next place to set one; none in the countdown.</summary>
    public void Level_5_Data_Update()
    {
        SetText(numberOfBomb, HudNumbers.Plain(NumberOfBombCollect));
        if (GameManager.currentLevel != Level5) return;
        var next = NextBombStep();
        if (next is null) ShowMarkers(false);
        else PutMarkersOver(next);
    }

    /// <summary>The bomb lying in wait, the first of the chain from <see cref="B1"/> that shows; once all are in hand, the first place without its bomb.</summary>
    SceneObject? NextBombStep()
    {
        if (NumberOfBombCollect < BombManager.BombCount)
        {
            var bomb = B1;
            for (int i = 0; i < BombManager.BombCount && Alive(bomb); i++)
            {
                if (bomb!.ActiveSelf) return bomb;
                bomb = bomb.GetComponent<BombManager>()?.Nextbomb;
            }
            return null;
        }
        if (!L5BombSet) return L5Bomb_Point_1;
        if (!L6BombSet) return L6Bomb_Point_2;
        return L7BombSet ? null : L7Bomb_Point_3;
    }

    static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
