namespace Shahar.Game.Cheats;

/// <summary>What each code does, in the order the codes are compared.</summary>
public enum CheatEffect
{
    Reset,
    FlyingCar,
    NoPolice,
    HideCity,
    VideoChannel,
    GamesPortal,
    RunFast,
    JumpHigh,
    BringScorpio,
    BringFortuner,
    BringNanno,
    BringThar,
    BringShivshahi,
    BringErtiga,
    BringBolero,
    BringMs800,
    BringOmni,
    BringKtm,
    BringBullet,
    BringSplendor,
    BringPulsur,
    HidePlayer,
    BringGirlfriend,
    Shrink,
    Reload,
}
