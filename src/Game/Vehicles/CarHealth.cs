using Shahar.Engine.Navigation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>A vehicle's health: it burns when badly hit and is wrecked at 4 or below.</summary>
public class CarHealth : Behaviour
{
    /// <summary>The fire shows from this health down to <see cref="FireDownTo"/>; below that it stays as it was.</summary>
    const int FireFrom = 30;
    const int FireDownTo = 10;
    const int WreckAt = 4;
    const float WreckRemovalSeconds = 3f;

    public int carCurrentHelth = 100;
    public SceneObject? fireEffect;
    public bool carDied;
    public SceneObject? carDestroyEffect;
    public float Upforce = 300000f;
    public AudioSource? audioSource;
    public AudioClip? CarBlastAudio;
    public string vehicleName = "";

    protected override void OnStart()
    {
        fireEffect = Transform.Find("FireEffect")?.SceneObject;
        carDestroyEffect = Transform.Find("DestroyEffect")?.SceneObject;
        CarSwitch.SetActive(fireEffect, false);
        CarSwitch.SetActive(carDestroyEffect, false);
        audioSource = GetComponent<AudioSource>();
    }

    /// <summary>Looks at the health after a hit: a fire from 30 down, a wreck at 4 or below.</summary>
    public void carDestroy()
    {
        if (carDied) return;
        if (carCurrentHelth <= WreckAt) Wreck();
        else if (carCurrentHelth is >= FireDownTo and <= FireFrom) CarSwitch.SetActive(fireEffect, true);
    }

    void Wreck()
    {
        PutDriverOut();
        if (Alive(carDestroyEffect))
        {
            carDestroyEffect!.SetActive(true);
            carDestroyEffect.GetComponentInChildren<ParticleEmitter>()?.Play();
        }
        if (GetComponent<RigidBody>() is { } own) own.IsKinematic = false;
        GetComponentInParent<RigidBody>()?.AddForce(Transform.Up * Upforce);
        StopDriving(SceneObject);
        CarSwitch.SetActive(fireEffect, false);
        carDied = true;
        audioSource?.PlayOneShot(CarBlastAudio, 1f, SoundCategory.Effect);
        MoneyRules.Pay(MoneyRules.VehicleWrecked);
        Destroy(SceneObject, WreckRemovalSeconds);
        CarSwitch.SwitchOff<NavAgent>(SceneObject);
    }

    /// <summary>
    /// A wreck is gone in 3 seconds: the player at its wheel is put out first, so that he is not lost with it.
    /// </summary>
    void PutDriverOut()
    {
        if (GetComponentInParent<CarExit>() is { Enabled: true } exit) exit.LeaveWreck();
    }

    /// <summary>
    /// Switches off what drives the vehicle and lets the player in and out; each line is one kind of vehicle,
    /// and stops at the first part its vehicle lacks.
    /// </summary>
    static void StopDriving(SceneObject vehicle)
    {
        _ = CarSwitch.SwitchOff<CarDriverInput>(vehicle) && CarSwitch.SwitchOff<CarPhysicsController>(vehicle) &&
            CarSwitch.SwitchOff<GetInACar>(vehicle) && CarSwitch.SwitchOff<GetOutACar>(vehicle);
        _ = CarSwitch.SwitchOff<L1GetInACar>(vehicle) && CarSwitch.SwitchOff<L1GetOutACar>(vehicle);
        _ = CarSwitch.SwitchOff<MotorbikePhysics>(vehicle) && CarSwitch.SwitchOff<GetInABike>(vehicle) &&
            CarSwitch.SwitchOff<GetOutABike>(vehicle);
        _ = CarSwitch.SwitchOff<GetInARiksha>(vehicle) && CarSwitch.SwitchOff<GetOutARiksha>(vehicle);
    }
}
