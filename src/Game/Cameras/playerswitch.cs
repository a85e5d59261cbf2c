namespace Shahar.Game.Cameras;

/// <summary>Cycles among alternative player objects, one shown at a time.</summary>
public class playerswitch : Behaviour
{
    public SceneObject[] player = [];
    int m_CurrentActiveObject;

    public void NextCamera()
    {
        if (player.Length == 0) return;
        m_CurrentActiveObject = (m_CurrentActiveObject + 1) % player.Length;
        EnterExitMG.ShowOnly(player, m_CurrentActiveObject);
    }
}
