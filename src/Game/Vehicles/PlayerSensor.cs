namespace Shahar.Game.Vehicles;

/// <summary>The player's sensor for nearby cars; for now the HUD buttons it shares.</summary>
public class PlayerSensor : Behaviour
{
    public static SceneObject? GetInACarUI;
    public static SceneObject? GetOutACarUI;
    public static bool PlayerIsNearByCar;

    static PlayerSensor() => ResetStatics();

    internal static void ResetStatics()
    {
        GetInACarUI = null;
        GetOutACarUI = null;
        PlayerIsNearByCar = false;
    }
}
