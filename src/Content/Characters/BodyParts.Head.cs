/*
 * Builds the geometry that hangs from the head bone: skull, face, hair and hat, chosen by the
 * outfit. Head draws the face and then calls Hair and Headwear on the same builder, so everything
 * ends up in one rigid part that turns with the bone. It runs twice per outfit, once for the near
 * body and once for the coarse far one, so it must only add shapes and keep no state. Coordinates
 * are for the standard build, with y up, z towards the face and negative x on the person's left;
 * Part scales them to the outfit.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

internal sealed partial class BodyParts
{
    /// <summary>
    /// These colours are the same for every outfit, unlike skin, hair and cloth. LowerArm also uses
    /// bindi for a bangle, so changing it alters both.
    /// </summary>
    static readonly Colour eyes = new(0.09f, 0.06f, 0.05f);
    static readonly Colour lips = new(0.46f, 0.22f, 0.2f);
    static readonly Colour glasses = new(0.03f, 0.03f, 0.04f);
    static readonly Colour bindi = new(0.78f, 0.06f, 0.08f);

    void Head(MeshBuilder b)
    {
        var skin = outfit.Skin;
        var hair = outfit.Hair;
        Placed(b, Matrix4x4.CreateScale(0.9f, 1.08f, 1f), () => b.AddSphere(V(0f, 0.07f, 0f), 0.1f, skin, 14, 9));
        // The jaw fills out the narrow skull below. Its front sets the depth of the mouth: at the
        // lips' height it reaches about z 0.091, and the lips end at 0.092, so moving either one
        // can bury them.
        b.AddSphere(V(0f, 0.03f, 0.02f), 0.072f, skin, 12, 6);
        b.AddBox(V(0f, 0.055f, 0.1f), V(0.026f, 0.045f, 0.035f), skin.Scaled(0.92f));
        // Minus one and one mirror the eye, brow, ear and earring about the middle of the face, so
        // each offset is written once as a distance from the centre.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.AddBox(V(x * 0.035f, 0.082f, 0.09f), V(0.018f, 0.01f, 0.01f), eyes);
            b.AddBox(V(x * 0.037f, 0.1f, 0.092f), V(0.032f, 0.007f, 0.01f), hair);
            Placed(b, Matrix4x4.CreateScale(0.5f, 1f, 0.8f) * Matrix4x4.CreateTranslation(x * 0.088f, 0.065f, 0.005f),
                () => b.AddSphere(Vector3.Zero, 0.024f, skin.Scaled(0.95f), 8, 5));
            if (outfit.Jewellery) b.AddSphere(V(x * 0.09f, 0.035f, 0.008f), 0.009f, gold, 6, 3);
        }
        // The lenses span z 0.096 to 0.104 and the eyes end at 0.095, so the glasses cover them
        // without the boxes cutting into each other.
        if (outfit.DarkGlasses)
        {
            foreach (float x in (ReadOnlySpan<float>)[-1f, 1f]) b.AddBox(V(x * 0.036f, 0.083f, 0.1f), V(0.04f, 0.026f, 0.008f), glasses);
            b.AddBox(V(0f, 0.088f, 0.1f), V(0.03f, 0.006f, 0.006f), glasses);
        }
        b.AddBox(V(0f, 0.018f, 0.086f), V(0.04f, 0.009f, 0.012f), lips);
        if (outfit.Moustache) b.AddBox(V(0f, 0.033f, 0.094f), V(0.056f, 0.014f, 0.014f), hair);
        if (outfit.Beard)
            Placed(b, Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.04f, 0.018f),
                () => b.AddDome(Vector3.Zero, 0.078f, hair, 12, 4));
        if (outfit.Jewellery) b.AddBox(V(0f, 0.118f, 0.097f), V(0.013f, 0.013f, 0.008f), bindi);
        // Hair decides for itself what a hat hides, by reading the same Headwear value that
        // Headwear draws from.
        Hair(b);
        Headwear(b);
    }

    void Hair(MeshBuilder b)
    {
        var hair = outfit.Hair;
        // Under these three the crown dome is left out. A cap shows why: its top is at 0.1 + 0.11
        // * 0.82 = 0.19, while the tipped hair would rise to about 0.192 and come through. The
        // peaked cap and the beret keep the hair beneath them.
        bool covered = outfit.Headwear is HeadwearKind.Helmet or HeadwearKind.Turban or HeadwearKind.Cap;
        // The back of the head: a dome turned to face backwards, down to the nape.
        Placed(b, Matrix4x4.CreateScale(0.93f, 1.1f, 1f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.07f, -0.005f),
            () => b.AddDome(Vector3.Zero, 0.106f, hair, 14, 5));
        if (outfit.HairStyle != HairKind.Balding && !covered)
            // Tipped back so the hairline sits above the brows.
            Placed(b, Matrix4x4.CreateScale(0.95f, 0.92f, 1.04f) * Matrix4x4.CreateRotationX(-0.28f) * Matrix4x4.CreateTranslation(0f, 0.093f, -0.01f),
                () => b.AddDome(Vector3.Zero, 0.107f, hair, 14, 5));
        // The back dome above is made for every style, balding included; a plait or bun is added
        // to it. Both belong to the head's part, so a plait swings stiffly with the head rather
        // than lying on the back.
        switch (outfit.HairStyle)
        {
            case HairKind.Plait:
                b.AddCapsule(V(0f, 0.02f, -0.1f), V(0f, -0.3f, -0.12f), 0.028f, hair, 8, 2);
                break;
            case HairKind.Bun:
                b.AddSphere(V(0f, 0.1f, -0.11f), 0.05f, hair, 10, 6);
                break;
        }
    }

    void Headwear(MeshBuilder b)
    {
        var colour = outfit.HeadwearColour;
        switch (outfit.Headwear)
        {
            case HeadwearKind.PeakedCap:
                // The open band, 0.106 in radius, meets the wider crown at y 0.165, and the badge
                // is centred on that seam.
                b.AddCylinder(V(0f, 0.12f, 0f), V(0f, 0.165f, 0f), 0.106f, colour.Scaled(0.6f), 14, caps: false);
                b.AddFrustum(V(0f, 0.165f, 0f), V(0f, 0.2f, 0.01f), 0.108f, 0.122f, colour, 14);
                Placed(b, Matrix4x4.CreateRotationX(0.25f) * Matrix4x4.CreateTranslation(0f, 0.125f, 0.11f),
                    () => b.AddBox(Vector3.Zero, V(0.15f, 0.01f, 0.07f), dark));
                b.AddBox(V(0f, 0.165f, 0.118f), V(0.03f, 0.03f, 0.01f), gold);
                break;
            case HeadwearKind.Beret:
                // Scale, then tilt, then move: the sphere becomes a flat disc before it drops
                // towards the person's right. The badge sits on the raised left side.
                Placed(b, Matrix4x4.CreateScale(1.12f, 0.38f, 1.08f) * Matrix4x4.CreateRotationZ(-0.18f) * Matrix4x4.CreateTranslation(0.015f, 0.16f, 0f),
                    () => b.AddSphere(Vector3.Zero, 0.11f, colour, 14, 6));
                b.AddCylinder(V(0f, 0.125f, 0f), V(0f, 0.145f, 0f), 0.104f, colour.Scaled(0.7f), 14, caps: false);
                b.AddBox(V(-0.04f, 0.16f, 0.1f), V(0.025f, 0.03f, 0.01f), gold);
                break;
            case HeadwearKind.Helmet:
                Placed(b, Matrix4x4.CreateScale(1f, 0.95f, 1.06f) * Matrix4x4.CreateTranslation(0f, 0.085f, -0.004f),
                    () => b.AddDome(Vector3.Zero, 0.128f, colour, 16, 6));
                // The rim flares to 0.138, wider than the 0.128 dome. Its lower edge is at y 0.07,
                // just where the two cheek straps end at the top.
                b.AddFrustum(V(0f, 0.07f, -0.004f), V(0f, 0.09f, -0.004f), 0.138f, 0.13f, colour.Scaled(0.8f), 16);
                b.AddBox(V(0.09f, 0.02f, 0.02f), V(0.008f, 0.1f, 0.012f), dark);
                b.AddBox(V(-0.09f, 0.02f, 0.02f), V(0.008f, 0.1f, 0.012f), dark);
                break;
            case HeadwearKind.Turban:
                b.AddFrustum(V(0f, 0.09f, -0.005f), V(0f, 0.2f, -0.01f), 0.112f, 0.124f, colour, 14);
                // A darker band tilted round the cloth suggests a fold. Its radius of 0.126 must
                // stay above the wrap's, about 0.119 at this height, or it would sink in.
                Placed(b, Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(0f, 0.15f, 0f),
                    () => b.AddCylinder(V(0f, -0.015f, 0f), V(0f, 0.015f, 0f), 0.126f, colour.Scaled(0.85f), 14, caps: false));
                break;
            case HeadwearKind.Cap:
                Placed(b, Matrix4x4.CreateScale(1f, 0.82f, 1.04f) * Matrix4x4.CreateTranslation(0f, 0.1f, -0.005f),
                    () => b.AddDome(Vector3.Zero, 0.11f, colour, 14, 5));
                Placed(b, Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateTranslation(0f, 0.105f, 0.13f),
                    () => b.AddBox(Vector3.Zero, V(0.15f, 0.01f, 0.09f), colour.Scaled(0.85f)));
                break;
        }
    }
}
