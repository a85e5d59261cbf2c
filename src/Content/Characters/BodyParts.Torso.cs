/*
 * Builds the trunk as four parts, hips, spine, chest and neck, and hangs garments and trimmings on
 * them. Each method first draws the body shape in the colour of whatever covers it, then switches
 * on the outfit to add layers. A layer shows only because it is slightly wider or further forward
 * than the one beneath, so radii and z offsets depend on one another. Clothing that crosses a
 * joint, such as a tie, an apron or a jacket, is drawn in pieces by several methods, and those
 * pieces must keep matching.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

internal sealed partial class BodyParts
{
    /// <summary>
    /// Shared by Spine and Chest, which each draw a length of the same tie.
    /// </summary>
    static readonly Colour tie = new(0.42f, 0.07f, 0.1f);

    /// <summary>
    /// A one-piece takes the top's colour for hips and thighs, and LowerColour is then ignored
    /// there.
    /// </summary>
    bool OnePiece => outfit.Top == TopKind.FlightSuit;

    // What covers the belly: the top, or bare skin between a blouse and a sari.
    Colour Belly => outfit.Top == TopKind.Blouse ? outfit.Skin : outfit.TopColour;

    void Hips(MeshBuilder b)
    {
        var lower = OnePiece ? outfit.TopColour : outfit.LowerColour;
        // Only the lower edge widens. The waist stays at 0.14 for both builds, so the same spine
        // part fits above it.
        float hips = outfit.Feminine ? 0.162f : 0.15f;
        Flattened(b, 0.72f, () => b.AddFrustum(V(0f, -0.12f, 0f), V(0f, 0.07f, 0f), hips, 0.14f, lower, 14));
        // Skirts hang from the hips bone in one piece, so they keep their shape while the legs
        // move inside them.
        switch (outfit.Lower)
        {
            case LowerKind.Sari:
                // Pleats gathered at the front, and the woven border along the hem.
                Flattened(b, 0.8f, () =>
                {
                    b.AddFrustum(V(0f, -0.88f, 0f), V(0f, 0.08f, 0f), 0.25f, 0.15f, lower, 16);
                    // The border follows the skirt's slope just outside it: at y -0.82 the skirt's
                    // radius is 0.25 - 0.1 * 0.06 / 0.96 = 0.2438, and the border has 0.244. A
                    // change to the skirt's length or radii needs these recalculated.
                    b.AddFrustum(V(0f, -0.88f, 0f), V(0f, -0.82f, 0f), 0.253f, 0.244f, outfit.TrimColour, 16, caps: false);
                });
                b.AddBox(V(0f, -0.42f, 0.17f), V(0.08f, 0.8f, 0.03f), lower.Scaled(0.86f));
                break;
            case LowerKind.Lungi:
                Flattened(b, 0.8f, () =>
                {
                    b.AddFrustum(V(0f, -0.62f, 0f), V(0f, 0.08f, 0f), 0.21f, 0.15f, lower, 14);
                    // Same rule as the sari's border: the cloth is about 0.2057 wide at y -0.57,
                    // against 0.206 here.
                    b.AddFrustum(V(0f, -0.62f, 0f), V(0f, -0.57f, 0f), 0.213f, 0.206f, outfit.TrimColour, 14, caps: false);
                });
                break;
        }
        // The apron falls from the waist to the knee, in front of whatever is worn.
        if (outfit.Apron is { } apron) b.AddBox(V(0f, -0.25f, 0.135f), V(0.3f, 0.5f, 0.012f), apron);
        // Chosen apart from the lower garment, so the two combine freely, such as a kurta over a
        // salwar. A blouse has no case and adds nothing below the waist.
        switch (outfit.Top)
        {
            case TopKind.Kurta:
                // Round the hips only: below them each half of the skirt swings with its thigh.
                Flattened(b, 0.84f, () => b.AddFrustum(V(0f, -0.14f, 0f), V(0f, 0.08f, 0f), 0.18f, 0.166f, outfit.TopColour, 14));
                // Front and back panels close the gap between the halves, where the legs never reach.
                b.AddBox(V(0f, -0.27f, 0.1f), V(0.12f, 0.32f, 0.012f), outfit.TopColour);
                b.AddBox(V(0f, -0.27f, -0.1f), V(0.12f, 0.32f, 0.012f), outfit.TopColour);
                break;
            case TopKind.TShirt:
                Flattened(b, 0.74f, () => b.AddFrustum(V(0f, -0.06f, 0f), V(0f, 0.08f, 0f), 0.156f, 0.15f, outfit.TopColour, 14));
                break;
            case TopKind.Suit:
                Flattened(b, 0.76f, () => b.AddFrustum(V(0f, -0.14f, 0f), V(0f, 0.08f, 0f), 0.162f, 0.152f, outfit.TopColour, 14));
                break;
            case TopKind.Shirt or TopKind.Uniform or TopKind.FlightSuit:
                // The belt goes with trousers, shorts or a one-piece; a shirt over a lungi gets
                // none. Its front lies at 0.146 * 0.74 = 0.108, which is the depth the uniform's
                // buckle is centred on.
                if (outfit.Lower is LowerKind.Trousers or LowerKind.Shorts || OnePiece)
                    Flattened(b, 0.74f, () => b.AddFrustum(V(0f, 0.04f, 0f), V(0f, 0.08f, 0f), 0.146f, 0.145f, outfit.TrimColour, 14, caps: false));
                if (outfit.Top == TopKind.Uniform) b.AddBox(V(0f, 0.06f, 0.108f), V(0.05f, 0.035f, 0.012f), gold);
                break;
        }
    }

    void Spine(MeshBuilder b)
    {
        // The upper radius of 0.156 equals the lower one of Chest, so the sides run on across the
        // joint.
        Flattened(b, 0.7f, () => b.AddFrustum(V(0f, -0.05f, 0f), V(0f, 0.23f, 0f), 0.145f, 0.156f, Belly, 14));
        // The apron's bib and its ties round the waist.
        if (outfit.Apron is { } apron)
        {
            // The bib carries on the apron that Hips starts; both test the same nullable colour,
            // so an outfit without one gets neither piece.
            b.AddBox(V(0f, 0.1f, 0.112f), V(0.2f, 0.34f, 0.012f), apron);
            Flattened(b, 0.72f, () => b.AddFrustum(V(0f, -0.03f, 0f), V(0f, -0.01f, 0f), 0.152f, 0.152f, apron.Scaled(0.85f), 14, caps: false));
        }
        switch (outfit.Top)
        {
            case TopKind.Shirt or TopKind.Uniform:
                // Three buttons, at heights 0.02, 0.10 and 0.18.
                for (int i = 0; i < 3; i++) b.AddBox(V(0f, 0.02f + i * 0.08f, 0.108f), V(0.012f, 0.012f, 0.008f), outfit.TrimColour);
                break;
            case TopKind.Suit:
                // The shirt and tie show down the jacket's opening.
                b.AddBox(V(0f, 0.12f, 0.106f), V(0.05f, 0.22f, 0.01f), outfit.TrimColour);
                // The tie's face is at z 0.116 and the shirt's at 0.111, so it lies on top. Chest
                // repeats the pair for the upper half with the same gap of 0.005.
                b.AddBox(V(0f, 0.13f, 0.112f), V(0.022f, 0.2f, 0.008f), tie);
                break;
            case TopKind.FlightSuit:
                b.AddBox(V(0f, 0.09f, 0.108f), V(0.012f, 0.3f, 0.008f), outfit.TrimColour);
                break;
        }
    }

    void Chest(MeshBuilder b)
    {
        var top = outfit.TopColour;
        Flattened(b, 0.66f, () =>
        {
            b.AddFrustum(V(0f, -0.03f, 0f), V(0f, 0.14f, 0f), 0.156f, 0.176f, top, 14);
            // The slope from the shoulders up to the neck.
            b.PushTransform(Matrix4x4.CreateScale(1f, 0.4f, 1f) * Matrix4x4.CreateTranslation(0f, 0.14f, 0f));
            // This transform is nested in the flattening, so the dome is squashed both ways. It
            // starts at the frustum's top radius, 0.176, and rises 0.176 * 0.4 = 0.07 to y 0.21.
            // The push and pop must stay paired, or later shapes would inherit the squash.
            b.AddDome(Vector3.Zero, 0.176f, top, 14, 4);
            b.PopTransform();
        });
        float shoulders = outfit.Feminine ? 0.13f : 0.15f;
        // The capsule's round ends add 0.07 to each side, giving a half-width of 0.20 or 0.22. It
        // must reach the arm joints, whose own spheres cover the rest.
        Flattened(b, 0.85f, () => b.AddCapsule(V(-shoulders, 0.15f, 0f), V(shoulders, 0.15f, 0f), 0.07f, top, 10, 3));
        if (outfit.Feminine)
            foreach (float x in (ReadOnlySpan<float>)[-0.055f, 0.055f])
                Placed(b, Matrix4x4.CreateScale(1f, 0.9f, 0.75f) * Matrix4x4.CreateTranslation(x, 0.05f, 0.075f),
                    () => b.AddSphere(Vector3.Zero, 0.058f, top, 10, 6));
        // T-shirts and blouses have no case here and keep the plain chest.
        switch (outfit.Top)
        {
            case TopKind.Shirt:
                Collar(b, top.Scaled(0.92f));
                break;
            case TopKind.Uniform:
                Collar(b, top.Scaled(0.92f));
                // Shoulder straps, breast pockets, a badge and a name plate.
                foreach (float x in (ReadOnlySpan<float>)[-0.15f, 0.15f])
                {
                    b.AddBox(V(x, 0.215f, 0f), V(0.05f, 0.012f, 0.1f), top.Scaled(0.8f));
                    // Half of the strap's x puts the pockets at 0.075 either side, and the badge
                    // and name plate below use the same distance to sit above them. The flap is
                    // 0.003 further forward than its pocket.
                    b.AddBox(V(x * 0.5f, 0.07f, 0.112f), V(0.07f, 0.07f, 0.01f), top.Scaled(0.9f));
                    b.AddBox(V(x * 0.5f, 0.1f, 0.118f), V(0.075f, 0.02f, 0.01f), top.Scaled(0.8f));
                }
                b.AddBox(V(-0.075f, 0.14f, 0.116f), V(0.03f, 0.03f, 0.01f), gold);
                b.AddBox(V(0.075f, 0.125f, 0.12f), V(0.06f, 0.014f, 0.006f), dark);
                break;
            case TopKind.Suit:
                b.AddBox(V(0f, 0.06f, 0.104f), V(0.05f, 0.2f, 0.01f), outfit.TrimColour);
                b.AddBox(V(0f, 0.05f, 0.11f), V(0.024f, 0.2f, 0.008f), tie);
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    Placed(b, Matrix4x4.CreateRotationZ(side * 0.35f) * Matrix4x4.CreateTranslation(side * 0.045f, 0.06f, 0.11f),
                        () => b.AddBox(Vector3.Zero, V(0.035f, 0.22f, 0.012f), top.Scaled(0.82f)));
                break;
            case TopKind.Kurta:
                b.AddBox(V(0.02f, 0.1f, 0.112f), V(0.022f, 0.14f, 0.008f), top.Scaled(0.85f));
                break;
            case TopKind.FlightSuit:
                Collar(b, top.Scaled(0.85f));
                b.AddBox(V(0f, 0.06f, 0.11f), V(0.012f, 0.2f, 0.008f), outfit.TrimColour);
                b.AddBox(V(-0.08f, 0.1f, 0.114f), V(0.06f, 0.04f, 0.01f), outfit.TrimColour);
                break;
        }
        if (outfit.Drape is { } drape)
        {
            // A scarf or sari end: across the chest from the right hip, over the left shoulder and down the back.
            Placed(b, Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateTranslation(-0.01f, 0.0f, 0.12f),
                () => b.AddBox(Vector3.Zero, V(0.12f, 0.5f, 0.016f), drape));
            // Laid flat over the left shoulder, 0.2 from front to back, this piece bridges the
            // front panel and the one hanging behind.
            b.AddBox(V(-0.13f, 0.21f, 0f), V(0.11f, 0.02f, 0.2f), drape);
            b.AddBox(V(-0.12f, -0.05f, -0.105f), V(0.13f, 0.5f, 0.016f), drape);
        }
    }

    static void Collar(MeshBuilder b, Colour colour)
    {
        // The outer ends tip up and the inner ends down, so the two flaps form a V below the
        // throat.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            Placed(b, Matrix4x4.CreateRotationZ(side * 0.9f) * Matrix4x4.CreateTranslation(side * 0.035f, 0.2f, 0.07f),
                () => b.AddBox(Vector3.Zero, V(0.05f, 0.03f, 0.012f), colour));
    }

    void Neck(MeshBuilder b)
    {
        b.AddCylinder(V(0f, -0.04f, 0f), V(0f, 0.12f, 0f), 0.05f, outfit.Skin, 10, caps: false);
        // The collar band stands clear of the 0.05 neck. A suit uses the trim colour because it is
        // the shirt that shows there; other tops leave the neck bare.
        if (outfit.Top is TopKind.Shirt or TopKind.Uniform or TopKind.FlightSuit or TopKind.Suit)
            b.AddFrustum(V(0f, -0.04f, 0f), V(0f, 0.03f, 0f), 0.066f, 0.058f, outfit.Top == TopKind.Suit ? outfit.TrimColour : outfit.TopColour, 10, caps: false);
    }
}
