namespace Shahar.Game.Vehicles;

/// <summary>The helicopter's moving pieces: its two rotors with their spin axes, and the body.</summary>
public sealed class HelicopterParts
{
    public Vector3 RotationAxisMainRotor;
    public SceneObject? MainRotor;
    public Vector3 RotationAxisTailRotor;
    public SceneObject? TailRotor;
    public SceneObject? Chasis;
}
