namespace Shahar.Content.Characters;

/// <summary>The names of a person's bone objects, as the clips and masks name them.</summary>
/// <remarks>Left is the character's own left (−X when he faces +Z).</remarks>
public static class HumanoidBones
{
    /// <summary>The pelvis; every other bone hangs below it.</summary>
    public const string Hips = "Hips";

    /// <summary>The belly, above the hips.</summary>
    public const string Spine = "Spine";

    /// <summary>The ribcage and shoulders.</summary>
    public const string Chest = "Chest";

    /// <summary>The neck.</summary>
    public const string Neck = "Neck";

    /// <summary>The head.</summary>
    public const string Head = "Head";

    /// <summary>The point in the right hand where a gun is held.</summary>
    public const string GunHoldPoint = "GunHoldPoint";

    /// <summary>Every bone, parents before children.</summary>
    public static readonly string[] All =
    [
        Hips, Spine, Chest, Neck, Head,
        "UpperArm.L", "LowerArm.L", "Hand.L", "UpperArm.R", "LowerArm.R", "Hand.R",
        "UpperLeg.L", "LowerLeg.L", "Foot.L", "UpperLeg.R", "LowerLeg.R", "Foot.R",
    ];

    /// <summary>The bones an upper-body layer moves (gun hold, reload, punch, phone): the chest up and both arms.</summary>
    public static readonly string[] UpperBody =
    [
        Chest, Neck, Head, "UpperArm.L", "LowerArm.L", "Hand.L", "UpperArm.R", "LowerArm.R", "Hand.R",
    ];

    /// <summary>The bone of a limb on one side ("UpperArm", left gives "UpperArm.L").</summary>
    public static string Of(string limb, Side side) => side == Side.Left ? limb + ".L" : limb + ".R";
}
