using Shahar.Engine.Navigation;

namespace Shahar.Game.Vehicles;

/// <summary>The volume in front of a traffic car: it stops the car and sounds the horn for the player.</summary>
public class CarSensor : Behaviour
{
    public NavAgent? nPCCarController;
    public AudioSource? audioSource;
    public float audioMaxLength = 2f;
    public float audioCurrentPlayTime = 20f;
}
