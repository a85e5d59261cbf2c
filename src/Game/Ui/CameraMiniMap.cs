namespace Shahar.Game.Ui;

/// <summary>The minimap camera; for now the target it follows, which the player and vehicles set.</summary>
public class CameraMiniMap : Behaviour
{
    public static SceneObject? TargetPosition;

    static CameraMiniMap() => ResetStatics();

    internal static void ResetStatics() => TargetPosition = null;
}
