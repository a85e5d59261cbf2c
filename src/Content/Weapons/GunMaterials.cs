using Shahar.Engine.Rendering;

namespace Shahar.Content.Weapons;

/// <summary>The one material of every gun, stand and crate; their colours are in the vertices, so copies draw together.</summary>
public static class GunMaterials
{
    /// <summary>Oiled metal, wood and polymer alike.</summary>
    public static Material Gun { get; } = MakeGun();

    static Material MakeGun()
    {
        var m = new Material("Gun");
        m.SetFloat("_Glossiness", 0.45f);
        return m;
    }
}
