namespace Shahar.Game.Missions;

public partial class LevelManager
{
    Transform? markedTarget;

    /// <summary>What the question marks float over, or null while they are hidden.</summary>
    public Transform? MarkedTarget =>
        Alive(BigQuestionMark) && BigQuestionMark!.ActiveSelf && Alive(markedTarget) ? markedTarget : null;

    protected override void OnFrame()
    {
        Level_1_Data_Update();
        Level_2_Data_Update();
        Level_3_Data_Update();
        Level_4_Data_Update();
        Level_5_Data_Update();
    }

    /// <summary>The don's chase: the marks on the don, then on a car, then on the goal.</summary>
    public void Level_1_Data_Update()
    {
        if (GameManager.currentLevel != Level1) return;
        if (!L1DonKill) PutMarkersOver(L1Don);
        else if (!playerInAL1Car)
        {
            // NOTE: any car may reach the goal, so with the don's car wrecked the marks go straight to the goal.
            if (Intact(L1DonCar)) PutMarkersOver(L1DonCar);
            else ShowGoal();
        }
        if (L1DonKill && playerInAL1Car) ShowGoal();
    }

    void ShowGoal()
    {
        Show(L1WinPoint, true);
        PutMarkersOver(L1WinPoint);
    }

    static bool Intact(SceneObject? car) => Alive(car) && car!.GetComponent<CarHealth>() is not { carDied: true };

    SceneObject? l2Boss;

    /// <summary>The boss's car, and once he steps out, the boss.</summary>
    public void Level_2_Data_Update()
    {
        if (GameManager.currentLevel != Level2) return;
        Level1DataReset();
        if (L2DonKill) return;
        // Held here: the car's wreck may be taken away while the boss it brought still stands.
        if (Alive(L2DonCar) && L2DonCar!.GetComponent<L2DonCar>()?.boss is { } boss) l2Boss = boss;
        PutMarkersOver(Alive(l2Boss) ? l2Boss : L2DonCar);
    }

    /// <summary>The third mission: its start point, then the rifle on the roof, then the helicopter, then the end point.</summary>
    public void Level_3_Data_Update()
    {
        if (GameManager.currentLevel != Level3) return;
        // NOTE: once a target is dead the mission is won: the start point goes and only the end point remains.
        bool open = L3MissionStart.TargetsAlive(L3Helicopter);
        Show(L3MissionStartPoint, open);
        if (!open) PutMarkersOver(L3MissionEndPoint);
        else if (!L3MissionStarted) PutMarkersOver(L3MissionStartPoint);
        else PutMarkersOver(Alive(L3SniperPickup) && !GameManager.UnlockGun.Contains(GunName.SNIPER) ? L3SniperPickup : L3Helicopter);
    }

    /// <summary>Puts away the first mission: its goal, its don and its flags.</summary>
    public void Level1DataReset()
    {
        Show(L1WinPoint, false);
        Show(L1Don, false);
        L1DonKill = false;
        playerInAL1Car = false;
    }

    /// <summary>Puts away the third mission's start, end and helicopter.</summary>
    public void Level3DataReset()
    {
        Show(L3MissionStartPoint, false);
        Show(L3MissionEndPoint, false);
        Show(L3Helicopter, false);
    }

    void ShowMarkers(bool on)
    {
        Show(BigQuestionMark, on);
        Show(SmallQuestionMark, on);
    }

    /// <summary>Both question marks <see cref="MarkerHeight"/> over a target.</summary>
    void PutMarkersOver(SceneObject? target)
    {
        if (!Alive(target)) return;
        markedTarget = target!.Transform;
        var over = target.Transform.Position + new Vector3(0f, MarkerHeight, 0f);
        if (Alive(BigQuestionMark)) BigQuestionMark!.Transform.Position = over;
        if (Alive(SmallQuestionMark)) SmallQuestionMark!.Transform.Position = over;
    }
}
