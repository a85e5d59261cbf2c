namespace Shahar.Game.World;

/// <summary>A marker with a colour and a size; shown only by debugging views.</summary>
public class UISphere : Behaviour
{
    public Vector4 Color_ = new(1f, 0f, 0f, 1f);
    public float size = 2f;
}
