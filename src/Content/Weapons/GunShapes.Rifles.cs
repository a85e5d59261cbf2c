using System.Numerics;
using Shahar.Engine.Rendering;
using static Shahar.Content.Weapons.GunPaints;

namespace Shahar.Content.Weapons;

internal static partial class GunShapes
{
    // Wooden stock, grip and handguard on a dark receiver, a gas tube over the barrel and the curved magazine.
    static GunShape Ak()
    {
        var b = new MeshBuilder();
        Box(b, 0f, 0.075f, 0.06f, 0.052f, 0.075f, 0.34f, Blued);
        Box(b, 0f, 0.119f, 0.05f, 0.046f, 0.018f, 0.3f, Blued.Scaled(1.3f));
        Grip(b, Wood, Blued, 16f);
        Pitched(b, new Vector3(0f, 0.045f, -0.27f), -7f, () => b.AddBox(Vector3.Zero, new Vector3(0.044f, 0.07f, 0.34f), Wood));
        Box(b, 0f, 0.012f, -0.43f, 0.048f, 0.13f, 0.03f, Wood.Scaled(0.8f));
        Box(b, 0f, 0.07f, 0.33f, 0.058f, 0.06f, 0.2f, Wood);
        Box(b, 0f, 0.118f, 0.32f, 0.044f, 0.032f, 0.17f, Wood.Scaled(0.9f));
        Along(b, 0.075f, 0.43f, 0.64f, 0.012f, Blued);
        Along(b, 0.075f, 0.62f, 0.69f, 0.018f, Blued);
        Box(b, 0f, 0.11f, 0.6f, 0.012f, 0.05f, 0.016f, Blued);
        Box(b, 0f, 0.135f, 0.24f, 0.03f, 0.016f, 0.03f, Blued);
        CurvedMagazine(b, new Vector3(0f, 0.05f, 0.16f), 5, 0.05f, 9f, Bakelite);
        return Finish("AK", b, new Vector3(0f, 0.075f, 0.7f), Wood);
    }

    // All black: a flat receiver with a carry handle, a round ribbed handguard, the tall front sight, a straight
    // magazine and a sliding stock on its tube.
    static GunShape M4()
    {
        var b = new MeshBuilder();
        Box(b, 0f, 0.088f, 0.05f, 0.05f, 0.058f, 0.3f, Black);
        Box(b, 0f, 0.042f, 0.05f, 0.052f, 0.04f, 0.22f, Blued);
        Grip(b, Black, Black, 20f);
        Pitched(b, new Vector3(0f, -0.06f, 0.13f), -5f, () => b.AddBox(Vector3.Zero, new Vector3(0.028f, 0.19f, 0.068f), Blued));
        Box(b, 0f, 0.132f, -0.05f, 0.022f, 0.03f, 0.022f, Black);
        Box(b, 0f, 0.132f, 0.11f, 0.022f, 0.03f, 0.022f, Black);
        Box(b, 0f, 0.155f, 0.03f, 0.024f, 0.018f, 0.2f, Black);
        b.AddFrustum(new Vector3(0f, 0.088f, 0.2f), new Vector3(0f, 0.088f, 0.42f), 0.034f, 0.03f, Blued, 8);
        Box(b, 0f, 0.135f, 0.43f, 0.012f, 0.085f, 0.02f, Black);
        Along(b, 0.088f, 0.42f, 0.6f, 0.011f, Black);
        Along(b, 0.088f, 0.57f, 0.63f, 0.015f, Black);
        Along(b, 0.075f, -0.1f, -0.3f, 0.018f, Black);
        Box(b, 0f, 0.055f, -0.31f, 0.042f, 0.09f, 0.17f, Black);
        Box(b, 0f, 0.04f, -0.4f, 0.046f, 0.125f, 0.026f, Blued);
        return Finish("M4A1", b, new Vector3(0f, 0.088f, 0.64f), Black);
    }

    // A bullpup: one green-grey shell from the butt to in front of the grip, the magazine behind the grip, a forward
    // hand grip under the big trigger guard, the scope on top, and the bare barrel out in front.
    static GunShape Aug()
    {
        var b = new MeshBuilder();
        Box(b, 0f, 0.075f, -0.12f, 0.068f, 0.1f, 0.5f, Shell);
        Box(b, 0f, 0.005f, -0.28f, 0.064f, 0.16f, 0.18f, Shell);
        Box(b, 0f, 0.0f, -0.38f, 0.068f, 0.18f, 0.025f, Shell.Scaled(0.7f));
        Box(b, 0f, 0.07f, 0.14f, 0.05f, 0.07f, 0.04f, Shell.Scaled(0.85f));
        Pitched(b, new Vector3(0f, -0.01f, -0.008f), 10f, () => b.AddBox(Vector3.Zero, new Vector3(0.036f, 0.115f, 0.05f), Shell));
        Box(b, 0f, -0.08f, 0.08f, 0.03f, 0.02f, 0.2f, Shell);
        Box(b, 0f, -0.02f, 0.17f, 0.034f, 0.12f, 0.04f, Shell);
        Pitched(b, new Vector3(0f, -0.05f, -0.14f), -6f, () => b.AddBox(Vector3.Zero, new Vector3(0.03f, 0.15f, 0.065f), Blued.Scaled(1.5f)));
        Box(b, 0f, 0.14f, 0.0f, 0.03f, 0.03f, 0.2f, Shell.Scaled(0.8f));
        Along(b, 0.175f, -0.1f, 0.12f, 0.022f, Black);
        b.AddFrustum(new Vector3(0f, 0.175f, 0.12f), new Vector3(0f, 0.175f, 0.17f), 0.022f, 0.028f, Black, 10);
        Along(b, 0.175f, 0.169f, 0.171f, 0.024f, Lens);
        Along(b, 0.07f, 0.16f, 0.24f, 0.02f, Blued);
        Along(b, 0.07f, 0.24f, 0.46f, 0.013f, Blued);
        Along(b, 0.07f, 0.45f, 0.5f, 0.017f, Black);
        return Finish("AUG", b, new Vector3(0f, 0.07f, 0.51f), Shell);
    }
}
