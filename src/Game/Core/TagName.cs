/*
 * Gives tag checks and scene searches one spelling for each name: ShopManager and MoneyCollector
 * compare colliders with PLAYER, and BombBlastEffect finds its level manager through LEVELMANAGER.
 * The values are plain strings, so the compiler cannot tell a tag from a language name passed in
 * its place. As constants they are copied into the calling code when it is built, so an assembly
 * using a changed value must be rebuilt.
 */
namespace Shahar.Game.Core;

/// <summary>Tags of scene objects, and the three language names.</summary>
public static class TagName
{
    public const string PLAYER = "Player";
    public const string PLAYER1 = "Player1";
    public const string NPC = "NPC";
    public const string NPCPOLICE = "NPCPolice";
    public const string CAR = "Car";
    public const string CARSENSOR = "CarSensor";
    public const string MAINCAMERA = "MainCamera";
    public const string CMCAMERA = "CM_Camera";
    public const string CARCAMERA = "CarCamera";
    public const string CARFREELOOK = "CarFreeLook";
    public const string L3BOSS = "L3boss";
    public const string L3PILET = "L3pilet";
    public const string L2BOSS = "L2boss";
    public const string LEVEL1DON = "Level1Don";
    public const string NPCDIED = "NpcDied";
    public const string MINICAMERA = "miniCamera";
    public const string RANDOMRUNPATH = "RandomRunPath";
    /// <summary>
    /// The value has no "UI" ending, unlike most of the panel and button tags below.
    /// </summary>
    public const string BLOODEFFECTUI = "BloodEffect";
    public const string BIGMAP = "BigMap";
    public const string SOLDIERNPC = "SoldierNPC";
    public const string PLAYERCAR = "PlayerCar";
    public const string PLAYERINACAR = "PlayerInACar";
    /// <summary>
    /// SaveSystem.ResetStatics puts this in UserLanguage, so it is the language until a choice
    /// replaces it.
    /// </summary>
    public const string HINDI = "Hindi";
    public const string ENGLISH = "English";
    public const string MARATHI = "Marathi";
    public const string DONDIED = "DonDied";
    public const string RANDOML1PATH = "RandomL1Path";
    /// <summary>
    /// Searched for only when BombBlastEffect has no level manager set; if none is found, the blast
    /// skips its win screen and level update.
    /// </summary>
    public const string LEVELMANAGER = "LevelManager";
    public const string PASSENGERS = "passengersPosition";
    public const string PASSENGERSDROPPATH = "PassengerDropPath";
    public const string PUNCHUIBUTTON = "PunchUIButton";
    public const string GUNPANALUI = "GunPanalUI";
    public const string GETOUTACARUI = "GetOutACarUI";
    public const string GETINACARUI = "GetInACarUI";
    public const string JUMPBUTTONUI = "JumpButtonUI";
    public const string CARCONTROLLERUI = "CarControllerUI";
    public const string SCOPEBUTTONUI = "ScopeButtonUI";
    public const string FIREBUTTONUI = "FireButtonUI";
    public const string GUNRELOADINGBUTTON = "GunReloadingButton";
    public const string PLAYER_CONTROLLER_UI = "PlayerControllerUI";
    public const string BOMBSETBUTTON = "BombSetButton";
    public const string FIXEDTOUCHPANAL = "FixedTouchPanal";
    public const string BLACKUI = "BlackUI";
    public const string B1 = "B1";
    public const string TEXTMAP = "textMap";
    public const string MARK = "Mark";
}
