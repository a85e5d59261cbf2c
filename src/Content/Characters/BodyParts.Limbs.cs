/*
 * Builds the arm and leg parts, each drawn down the negative y axis from its own joint at the
 * origin. The constructor calls every method once for each side, and only Hand needs to know
 * which, since the other parts are symmetrical. Sleeve, Thigh and Shin settle which cloth or skin
 * covers a stretch, so that parts on neighbouring bones agree in colour. Spheres at shoulder,
 * elbow and knee cover the joints as they bend. The end radii of adjoining parts are close to each
 * other, so change them together.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

internal sealed partial class BodyParts
{
    /// <summary>
    /// Used by the forearm alone; UpperArm splits itself into cloth and skin, because a short
    /// sleeve ends partway down it.
    /// </summary>
    Colour Sleeve => outfit.LongSleeves ? outfit.TopColour : outfit.Skin;

    // What covers the legs: the lower garment, or skin below a lungi.
    Colour Thigh => OnePiece ? outfit.TopColour : outfit.LowerColour;

    /// <summary>
    /// Lungi and shorts leave the shin bare whatever the top is. Otherwise it follows Thigh, so a
    /// flight suit worn with trousers carries its own colour down to the ankle.
    /// </summary>
    Colour Shin => outfit.Lower is LowerKind.Lungi or LowerKind.Shorts ? outfit.Skin : Thigh;

    void UpperArm(MeshBuilder b)
    {
        var top = outfit.TopColour;
        // The shoulder cap is in the top's colour even for the shortest sleeve, and rounds the
        // joint when the arm lifts.
        b.AddSphere(V(0f, -0.01f, 0f), 0.062f, top, 10, 6);
        if (outfit.LongSleeves)
        {
            b.AddFrustum(V(0f, 0.02f, 0f), V(0f, -0.29f, 0f), 0.057f, 0.046f, top, 10, caps: false);
            return;
        }
        float cuff = outfit.Top == TopKind.Blouse ? -0.09f : -0.14f;
        b.AddFrustum(V(0f, 0.02f, 0f), V(0f, cuff, 0f), 0.06f, 0.055f, top, 10);
        // The bare arm starts 0.02 up inside the sleeve and is thinner than it, so no gap shows at
        // the cuff: with a cuff at -0.14 the skin begins at -0.12.
        b.AddFrustum(V(0f, cuff + 0.02f, 0f), V(0f, -0.29f, 0f), 0.047f, 0.041f, outfit.Skin, 10, caps: false);
    }

    void LowerArm(MeshBuilder b)
    {
        var sleeve = Sleeve;
        b.AddSphere(Vector3.Zero, 0.043f, sleeve, 10, 5);
        b.AddFrustum(Vector3.Zero, V(0f, -0.255f, 0f), 0.042f, 0.032f, sleeve, 10, caps: false);
        if (outfit.LongSleeves)
        {
            // A suit shows the shirt's colour at the wrist, as it does at the neck and chest;
            // other long sleeves get a darker edge of their own cloth.
            var cuff = outfit.Top == TopKind.Suit ? outfit.TrimColour : sleeve.Scaled(0.9f);
            b.AddFrustum(V(0f, -0.255f, 0f), V(0f, -0.225f, 0f), 0.036f, 0.037f, cuff, 10, caps: false);
        }
        else if (outfit.Jewellery)
        {
            b.AddCylinder(V(0f, -0.215f, 0f), V(0f, -0.225f, 0f), 0.039f, gold, 10, caps: false);
            b.AddCylinder(V(0f, -0.232f, 0f), V(0f, -0.242f, 0f), 0.037f, bindi, 10, caps: false);
        }
    }

    /// <summary>
    /// Side only flips the small x offsets. For the left hand inner is 1, so the thumb runs from x
    /// 0.012 to 0.02, towards the body.
    /// </summary>
    void Hand(MeshBuilder b, Side side)
    {
        var skin = outfit.Skin;
        // Hanging, the palm faces the thigh and the thumb points forward on the inner side.
        float inner = side == Side.Left ? 1f : -1f;
        b.AddBox(V(0f, -0.05f, 0.004f), V(0.034f, 0.09f, 0.078f), skin);
        b.AddBox(V(inner * 0.004f, -0.115f, 0.008f), V(0.03f, 0.06f, 0.072f), skin.Scaled(0.96f));
        b.AddCapsule(V(inner * 0.012f, -0.02f, 0.036f), V(inner * 0.02f, -0.07f, 0.055f), 0.014f, skin, 6, 2);
    }

    void UpperLeg(MeshBuilder b)
    {
        bool baggy = outfit.Lower == LowerKind.Salwar;
        if (outfit.Lower == LowerKind.Shorts)
        {
            // Wide legs to above the knee, bare below.
            float hem = -Skeleton.ThighLength * 0.6f;
            // The shorts end 0.01 wider than the bare leg that comes out of them, so the leg stays
            // inside the hem.
            b.AddFrustum(V(0f, 0.03f, 0f), V(0f, hem, 0f), 0.092f, 0.08f, Thigh, 10);
            b.AddFrustum(V(0f, hem, 0f), V(0f, -Skeleton.ThighLength, 0f), 0.07f, 0.06f, outfit.Skin, 10, caps: false);
        }
        else
            b.AddFrustum(V(0f, 0.03f, 0f), V(0f, -Skeleton.ThighLength, 0f), baggy ? 0.092f : 0.088f, baggy ? 0.085f : 0.062f, Thigh, 10, caps: false);
        // A kurta's skirt: the two halves overlap at rest and part as the legs stride, so no thigh shows through.
        if (outfit.Top == TopKind.Kurta)
            Flattened(b, 0.9f, () => b.AddFrustum(V(0f, -0.4f, 0f), V(0f, 0.02f, 0f), 0.14f, 0.115f, outfit.TopColour, 12));
    }

    void LowerLeg(MeshBuilder b)
    {
        var shin = Shin;
        // The knee is skin only with shorts. A lungi keeps its cloth colour here although the shin
        // below is bare.
        b.AddSphere(Vector3.Zero, 0.061f, outfit.Lower == LowerKind.Shorts ? outfit.Skin : Thigh, 10, 5);
        // The shin stops where the footwear starts: at -0.3 for boots, otherwise at the ankle. The
        // boot shaft below begins 0.01 higher than that, so the two overlap.
        float shoeTop = outfit.Shoes == ShoeKind.Boots ? -0.3f : -Skeleton.ShinLength;
        switch (outfit.Lower)
        {
            case LowerKind.Salwar:
                b.AddFrustum(Vector3.Zero, V(0f, shoeTop, 0f), 0.078f, 0.044f, shin, 10, caps: false);
                break;
            default:
                b.AddFrustum(Vector3.Zero, V(0f, shoeTop, 0f), 0.061f, outfit.Lower == LowerKind.Trousers ? 0.05f : 0.042f, shin, 10, caps: false);
                break;
        }
        if (outfit.Shoes == ShoeKind.Boots)
            b.AddFrustum(V(0f, shoeTop + 0.01f, 0f), V(0f, -Skeleton.ShinLength, 0f), 0.054f, 0.05f, outfit.ShoeColour, 10, caps: false);
    }

    void Foot(MeshBuilder b)
    {
        var shoe = outfit.ShoeColour;
        var sole = shoe.Scaled(0.55f);
        if (outfit.Shoes == ShoeKind.Sandals)
        {
            b.AddCylinder(V(0f, 0.02f, 0f), V(0f, -0.03f, 0f), 0.038f, outfit.Skin, 8, caps: false);
            b.AddBox(V(0f, -0.027f, 0.04f), V(0.08f, 0.034f, 0.2f), outfit.Skin);
            // The underside lies at -0.051 - 0.009 = -0.06, the same as the closed shoe's -0.052 -
            // 0.008. Keep them equal, or people in different footwear would stand at different
            // heights.
            b.AddBox(V(0f, -0.051f, 0.045f), V(0.09f, 0.018f, 0.25f), shoe);
            b.AddBox(V(0f, -0.012f, 0.09f), V(0.086f, 0.012f, 0.035f), shoe);
            return;
        }
        b.AddBox(V(0f, -0.03f, 0.025f), V(0.092f, 0.055f, 0.2f), shoe);
        // A cylinder lying across the foot rounds off the toe, reaching z 0.148, just short of the
        // sole's front edge at 0.16.
        b.AddCylinder(V(-0.046f, -0.032f, 0.12f), V(0.046f, -0.032f, 0.12f), 0.028f, shoe, 10);
        b.AddBox(V(0f, -0.052f, 0.04f), V(0.098f, 0.016f, 0.24f), sole);
        if (outfit.Shoes == ShoeKind.Boots) b.AddCylinder(V(0f, 0.02f, 0f), V(0f, -0.03f, 0f), 0.052f, shoe, 10, caps: false);
    }
}
