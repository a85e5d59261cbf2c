namespace Shahar.Game.Police;

/// <summary>A police officer on foot; for now the shared firing flag that sends pedestrians running, and the HUD's blood overlay his shots show.</summary>
public class PoliceNpcController : Behaviour
{
    /// <summary>An officer fired this frame.</summary>
    public static bool PoliceIsFire;

    public SceneObject? BloodEffect;

    static PoliceNpcController() => ResetStatics();

    internal static void ResetStatics() => PoliceIsFire = false;
}
