namespace Shahar.Game.Vehicles;

/// <summary>A vehicle's health: it burns when badly hit and is wrecked at 4 or below.</summary>
public class CarHealth : Behaviour
{
    public int carCurrentHelth = 100;
    public SceneObject? fireEffect;
    public bool carDied;
    public SceneObject? carDestroyEffect;
    public float Upforce = 300000f;
    public AudioSource? audioSource;
    public AudioClip? CarBlastAudio;
    public string vehicleName = "";
}
