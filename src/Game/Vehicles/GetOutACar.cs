namespace Shahar.Game.Vehicles;

/// <summary>Puts the player back on foot at a free door, on request or when he dies at the wheel.</summary>
public class GetOutACar : Behaviour
{
    public SoundManager? soundManager;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public SceneObject? leftExit;
    public SceneObject? RightExit;
}
