/*
 * Builds the machine gun and the sniper rifle from coloured boxes, tubes and cones. Each method
 * fills a fresh MeshBuilder through the shared helpers, then Finish bakes the mesh and pairs it
 * with a muzzle point and the gun's colour. Of calls them under its lock on first request and
 * keeps the result, so the shapes must not depend on who asks.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using static Shahar.Content.Weapons.GunPaints;

namespace Shahar.Content.Weapons;

internal static partial class GunShapes
{
    // A light machine gun in grey steel: a deep receiver with its feed cover, the olive box of belted rounds hung
    // below, a heat shield, a long barrel with a carry handle, and the bipod's legs spread under the muzzle.
    static GunShape M6()
    {
        var b = new MeshBuilder();
        Box(b, 0f, 0.085f, 0.06f, 0.064f, 0.1f, 0.38f, Steel);
        Box(b, 0f, 0.142f, 0.08f, 0.068f, 0.02f, 0.24f, Steel.Scaled(0.8f));
        Grip(b, Black, Steel, 16f);
        Box(b, -0.015f, -0.045f, 0.15f, 0.1f, 0.13f, 0.15f, OliveDrab);
        // The lid spans 0.016 to 0.028 in height and the box's top is at 0.02, so they overlap and
        // no faces coincide.
        Box(b, -0.015f, 0.022f, 0.15f, 0.104f, 0.012f, 0.154f, OliveDrab.Scaled(0.8f));
        // The box is drawn at zero because Pitched moves it into place; -4 degrees lowers the butt
        // end by about 9 mm (0.13 × sin 4°).
        Pitched(b, new Vector3(0f, 0.055f, -0.24f), -4f, () => b.AddBox(Vector3.Zero, new Vector3(0.05f, 0.09f, 0.26f), Black));
        Box(b, 0f, 0.04f, -0.38f, 0.054f, 0.14f, 0.03f, Black);
        Box(b, 0f, 0.085f, 0.36f, 0.066f, 0.066f, 0.22f, Steel.Scaled(0.85f));
        Along(b, 0.085f, 0.47f, 0.84f, 0.016f, Black);
        Along(b, 0.085f, 0.82f, 0.88f, 0.021f, Black);
        Box(b, 0f, 0.168f, 0.36f, 0.016f, 0.014f, 0.13f, Black);
        Box(b, 0f, 0.14f, 0.3f, 0.016f, 0.045f, 0.014f, Black);
        Box(b, 0f, 0.14f, 0.42f, 0.016f, 0.045f, 0.014f, Black);
        Box(b, 0f, 0.125f, 0.8f, 0.012f, 0.065f, 0.016f, Black);
        Box(b, 0f, 0.06f, 0.72f, 0.03f, 0.03f, 0.04f, Black);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The side's sign mirrors each leg, from 0.012 off the centre line under the barrel to
            // 0.09 at the foot.
            b.AddCylinder(new Vector3(side * 0.012f, 0.055f, 0.72f), new Vector3(side * 0.09f, -0.2f, 0.8f), 0.009f, Black, 6);
            b.AddBox(new Vector3(side * 0.09f, -0.205f, 0.8f), new Vector3(0.03f, 0.012f, 0.03f), Black);
        }
        // The muzzle lies on the barrel's line, 1 cm beyond its end at 0.88. Steel also colours
        // the bands and stencil of this gun's ammo crate.
        return Finish("M6", b, new Vector3(0f, 0.085f, 0.89f), Steel);
    }

    // A bolt rifle with a sand stock and a raised black cheek rest, a long heavy barrel with its brake, and the big
    // scope on two rings.
    static GunShape Sniper()
    {
        var b = new MeshBuilder();
        Grip(b, Sand, Black, 14f);
        Box(b, 0f, 0.045f, 0.1f, 0.054f, 0.06f, 0.32f, Sand);
        b.AddBox(new Vector3(0f, 0.055f, 0.4f), new Vector3(0.05f, 0.05f, 0.3f), Sand.Scaled(0.95f));
        Pitched(b, new Vector3(0f, 0.04f, -0.12f), -14f, () => b.AddBox(Vector3.Zero, new Vector3(0.044f, 0.06f, 0.16f), Sand));
        Box(b, 0f, 0.02f, -0.29f, 0.046f, 0.16f, 0.2f, Sand);
        Box(b, 0f, 0.12f, -0.28f, 0.04f, 0.045f, 0.15f, Black);
        Box(b, 0f, 0.01f, -0.4f, 0.05f, 0.17f, 0.03f, Black);
        Box(b, 0f, -0.005f, 0.12f, 0.03f, 0.05f, 0.07f, Black);
        Along(b, 0.09f, -0.09f, 0.24f, 0.02f, Black);
        b.AddCylinder(new Vector3(0.02f, 0.09f, -0.05f), new Vector3(0.075f, 0.065f, -0.07f), 0.006f, Black, 6);
        b.AddSphere(new Vector3(0.078f, 0.064f, -0.07f), 0.013f, Black, 8, 4);
        Along(b, 0.085f, 0.24f, 0.9f, 0.014f, Blued);
        Along(b, 0.085f, 0.88f, 0.96f, 0.022f, Black);
        // The rings reach from 0.095 to 0.155, sinking into the receiver tube (top 0.11) and the
        // scope (underside 0.148), so no gap shows.
        Box(b, 0f, 0.125f, 0.0f, 0.03f, 0.06f, 0.026f, Black);
        Box(b, 0f, 0.125f, 0.17f, 0.03f, 0.06f, 0.026f, Black);
        Along(b, 0.17f, -0.12f, 0.24f, 0.022f, Black);
        // The cone's narrow end matches the scope tube's radius of 0.022; change both together.
        b.AddFrustum(new Vector3(0f, 0.17f, -0.17f), new Vector3(0f, 0.17f, -0.12f), 0.03f, 0.022f, Black, 10);
        b.AddFrustum(new Vector3(0f, 0.17f, 0.24f), new Vector3(0f, 0.17f, 0.32f), 0.022f, 0.036f, Black, 10);
        Along(b, 0.17f, 0.32f, 0.37f, 0.036f, Black);
        // The lens pokes 1 mm out of the scope's end at 0.37; flush with it, the two faces would
        // flicker.
        Along(b, 0.17f, 0.369f, 0.371f, 0.033f, Lens);
        b.AddCylinder(new Vector3(0f, 0.19f, 0.08f), new Vector3(0f, 0.215f, 0.08f), 0.013f, Black, 8);
        b.AddCylinder(new Vector3(0.02f, 0.17f, 0.08f), new Vector3(0.045f, 0.17f, 0.08f), 0.012f, Black, 8);
        return Finish("Sniper", b, new Vector3(0f, 0.085f, 0.97f), Sand);
    }
}
