using Shahar.Engine.Rendering;

namespace Shahar.Game.World;

/// <summary>Carries a reference to a mesh; it does nothing.</summary>
public class MeshSize : Behaviour
{
    public MeshRenderer? meshFilter;
}
