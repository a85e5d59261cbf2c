namespace Shahar.Game.Vehicles;

/// <summary>Puts the player at the wheel of this car on request; keeps the undriven car still.</summary>
public class GetInACar : Behaviour
{
    public SoundManager? soundManager;
    public float maxDistance = 2.92f;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public RigidBody? rb;
}
