using Shahar.Engine.Platform;

namespace Shahar.Game.Missions;

public partial class LevelManager
{
    protected override void OnStart()
    {
        HideMissionObjects();
        Show(L5Bomb_Point_1, false);
        Show(L6Bomb_Point_2, false);
        Show(L7Bomb_Point_3, false);
        B1 = SceneObject.FindWithTag(TagName.B1) ?? B1;
        Show(B1, false);
        UpdateLevel_();
        Show(Briefing(GameManager.currentLevel), true);
    }

    /// <summary>True while a briefing panel is open.</summary>
    public bool BriefingOpen =>
        Array.Exists([LevelInfo1, LevelInfo2, LevelInfo3, LevelInfo4], o => Alive(o) && o!.ActiveSelf);

    /// <summary>The briefing panel of a level, or null for the bomb mission and free play.</summary>
    SceneObject? Briefing(string level) => level switch
    {
        Level1 => LevelInfo1,
        Level2 => LevelInfo2,
        Level3 => LevelInfo3,
        Level4 => LevelInfo4,
        _ => null,
    };

    /// <summary>The scene as it is with no mission running.</summary>
    void HideMissionObjects()
    {
        Show(VideoPlayer_, false);
        Show(VideoPlayerUI, false);
        Show(L1WinPoint, false);
        Show(L1Don, false);
        Show(L1DonCar, false);
        L1DonKill = false;
        playerInAL1Car = false;
        Show(WinUI, false);
        Show(MissionFailedUI, false);
        Show(L2DonCar, false);
        L2DonKill = false;
        Show(L3MissionStartPoint, false);
        Show(L3MissionEndPoint, false);
        L3MissionStarted = false;
        Show(L3Helicopter, false);
        Show(TimerUI, false);
        L4MissionStop = true;
        Show(BombUI, false);
        ShowMarkers(false);
    }

    /// <summary>Shows the objects of the current level.</summary>
    public void UpdateLevel_()
    {
        switch (GameManager.currentLevel)
        {
            case NoLevel:
                HideMissionObjects();
                break;
            case Level1:
                ShowMarkers(true);
                if (GameManager.FirstTimePlay) PlayIntro();
                else
                {
                    Show(VideoPlayer_, false);
                    Show(VideoPlayerUI, false);
                }
                Show(L1Don, true);
                L1DonKill = false;
                Show(L1DonCar, true);
                if (GameManager.FirstTimePlay)
                {
                    GameManager.FirstTimePlay = false;
                    GameManager.SaveProgress();
                }
                break;
            case Level2:
                Show(L2DonCar, true);
                ShowMarkers(true);
                break;
            case Level3:
                Show(L3MissionStartPoint, true);
                ShowMarkers(true);
                break;
            case Level4:
                // NOTE: the spree has no one place to go: any passer-by counts, and they walk wherever the player is.
                ShowMarkers(false);
                L4MissionStop = false;
                Show(TimerUI, true);
                break;
            case Level5:
                Show(TimerUI, false);
                Show(BombUI, true);
                ShowMarkers(true);
                Show(B1, true);
                Show(CurrentBomb, true);
                break;
        }
    }

    /// <summary>The intro film in the chosen language: Hindi the first clip, English the second, any other the third.</summary>
    void PlayIntro()
    {
        int clip = SaveSystem.UserLanguage switch
        {
            TagName.HINDI => 0,
            TagName.ENGLISH => 1,
            _ => 2,
        };
        if (Alive(VideoPlayer_) && VideoPlayer_!.GetComponent<VideoPlayer>() is { } player && clip < mainVideoClip.Length)
            player.Clip = mainVideoClip[clip];
        Show(VideoPlayer_, true);
        Show(VideoPlayerUI, true);
        CallLater(nameof(MainVideoOff), IntroSeconds);
    }

    /// <summary>Puts the intro film away.</summary>
    public void MainVideoOff()
    {
        Show(VideoPlayerUI, false);
        Show(VideoPlayer_, false);
    }
}
