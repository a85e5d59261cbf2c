using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>The car physics with the game's engine sound: idle while the driven car stands, running while it moves.</summary>
public class CarController : CarPhysicsController
{
    public AudioClip? runningSound;
    public AudioClip? carIdleSound;
    public bool isCarIdle;
    public bool isRunning;
    public AudioSource? audioSource;
}
