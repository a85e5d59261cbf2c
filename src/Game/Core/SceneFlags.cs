namespace Shahar.Game.Core;

/// <summary>
/// The shared flags that describe an object or an episode of the scene that made them. Statics outlive a load,
/// but these must not: a new scene starting "in a car" or "swimming" would leave the player stuck in a state
/// his new objects do not have.
/// </summary>
public static class SceneFlags
{
    /// <summary>Clears every flag of the old scene; called as each new scene is made.</summary>
    public static void Reset()
    {
        PlayerController.PlayerInACar = false;
        PlayerController.PlayerIsSwimming = false;
        PlayerController.scriptIsEnable = true;
        PlayerSensor.PlayerIsNearByCar = false;
        GameManager.GetIn_ = false;
        GameManager.GetOut_ = false;
        GameManager.policeCarIsGenerate = false;
        GunController.sniperIsScoping = false;
        GunController.playerIsFire = false;
        PoliceNpcController.PoliceIsFire = false;
        VehicleSimpleInput.v = 0;
        VehicleSimpleInput.h = 0;
        LevelManager.ResetSceneFlags();
    }
}
