using System.Diagnostics.CodeAnalysis;

namespace Shahar.Game.Core;

/// <summary>The global game state: where the player is, his progress, health, and the enter and leave requests.</summary>
public class GameManager : Behaviour
{
    public static SceneObject? Gameplayer;
    public static SceneObject? MainPlayer;
    public static SceneObject? BloodEffectUI;
    public static SceneObject? playerCamera;
    public static SceneObject? PlayerCameraCM;
    public static bool policeCarIsGenerate;
    public static string currentLevel;
    public static bool FirstTimePlay;
    public static int PlayerMoney;
    public static List<string> UnlockGun;
    public static List<string> LockGun;
    public static float PlayerSensitivity;
    public static SceneObject[] PassengerDropPath;
    public static bool GetIn_;
    public static bool GetOut_;
    public static bool MobilePlatfrom;
    public static int MainPlayerHealth;
    public static bool mainPlayerDied;
    public static float policeCarcurrentTime;
    public static float policeCarmaxGenerateTime;

    static GameManager() => ResetStatics();

    [MemberNotNull(nameof(currentLevel), nameof(UnlockGun), nameof(LockGun), nameof(PassengerDropPath))]
    internal static void ResetStatics()
    {
        Gameplayer = null;
        MainPlayer = null;
        BloodEffectUI = null;
        playerCamera = null;
        PlayerCameraCM = null;
        policeCarIsGenerate = false;
        currentLevel = "Level_1";
        FirstTimePlay = true;
        PlayerMoney = MoneyRules.NewGame;
        UnlockGun = [GunName.AK];
        LockGun = [GunName.M4A16, GunName.AUG, GunName.M6, GunName.SNIPER];
        PlayerSensitivity = 1f;
        PassengerDropPath = [];
        GetIn_ = false;
        GetOut_ = false;
        MobilePlatfrom = true;
        MainPlayerHealth = 100;
        mainPlayerDied = false;
        policeCarcurrentTime = 0f;
        policeCarmaxGenerateTime = 30f;
    }

    /// <summary>Adds an amount to the money; the sum stops at the integer limits instead of wrapping round.</summary>
    public static void AddMoney(int amount) =>
        PlayerMoney = (int)Math.Clamp((long)PlayerMoney + amount, int.MinValue, int.MaxValue);

    /// <summary>Saves the five saved fields as they are now.</summary>
    public static void SaveProgress() =>
        SaveSystem.SaveData(FirstTimePlay, currentLevel, PlayerMoney, UnlockGun, LockGun);

    protected override void OnCreate()
    {
        Gameplayer = SceneObject.FindWithTag(TagName.PLAYER);
        MainPlayer = SceneObject.FindWithTag(TagName.PLAYER);
        BloodEffectUI = SceneObject.FindWithTag(TagName.BLOODEFFECTUI);
        playerCamera = SceneObject.FindWithTag(TagName.MAINCAMERA);
        PlayerCameraCM = SceneObject.FindWithTag(TagName.CMCAMERA);
        PassengerDropPath = SceneObject.FindAllWithTag(TagName.PASSENGERSDROPPATH);

        if (!File.Exists(SaveSystem.SavePath))
        {
            // Writes whatever the statics hold now, which are the defaults if nothing has changed
            // them.
            SaveProgress();
            return;
        }
        SaveSystem.LoadData();
        // With no record the statics keep their present values.
        if (SaveSystem.playerData is not { } record) return;
        currentLevel = record.CurrentLevel_;
        FirstTimePlay = record.FirstTimePlay_;
        PlayerMoney = record.playerMoney_;
        // The lists are shared with the record, not copied, so adding a gun here also changes the
        // record.
        UnlockGun = record.UnlockGun_;
        LockGun = record.LockGun_;
    }

    protected override void OnStart()
    {
        BloodEffectUI?.SetActive(false);
        ResetPassenger();
    }

    protected override void OnFrame()
    {
        if (Input.GetKey(Key.Escape)) Log.Debug("EScape");
        // When the player object is inactive or gone, the object tagged as the player's car takes
        // its place.
        MainPlayer = Alive(Gameplayer) && Gameplayer!.ActiveInHierarchy
            ? SceneObject.FindWithTag(TagName.PLAYER)
            : SceneObject.FindWithTag(TagName.PLAYERCAR);
    }

    /// <summary>The get-in button: a request to enter, or to leave when already in a vehicle.</summary>
    public void GetIn()
    {
        bool inside = PlayerController.PlayerInACar;
        // The phone in his hand, he gets into nothing.
        if (!inside && phoneannimation.phoneIsOut) return;
        GetIn_ = !inside;
        GetOut_ = inside;
        SetActive(PlayerSensor.GetInACarUI, !inside);
        SetActive(PlayerSensor.GetOutACarUI, inside);
    }

    /// <summary>The get-out button: a request to leave (or to enter, on foot); movement is enabled again.</summary>
    public void GetOut()
    {
        if (!PlayerController.PlayerInACar && phoneannimation.phoneIsOut) return;
        GetIn_ = !PlayerController.PlayerInACar;
        GetOut_ = PlayerController.PlayerInACar;
        PlayerController.scriptIsEnable = true;
    }

    /// <summary>Drops a pending leave request while the player is still in a vehicle.</summary>
    public void ResetGetInAndOut()
    {
        if (PlayerController.PlayerInACar) GetOut_ = false;
    }

    /// <summary>Hides every drop route of the rickshaw job.</summary>
    public static void ResetPassenger()
    {
        // Does nothing until OnCreate has filled the array, which is why OnStart makes the call.
        foreach (var point in PassengerDropPath)
            if (Alive(point)) point.SetActive(false);
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
