namespace Shahar.Engine.Rendering;

/// <summary>The colour of each face of a box; a null face is left out (a wall standing on the ground needs no bottom).</summary>
/// <param name="Right">The +X face.</param>
/// <param name="Left">The −X face.</param>
/// <param name="Top">The +Y face.</param>
/// <param name="Bottom">The −Y face.</param>
/// <param name="Front">The +Z face.</param>
/// <param name="Back">The −Z face.</param>
public readonly record struct BoxFaces(Colour? Right, Colour? Left, Colour? Top, Colour? Bottom, Colour? Front, Colour? Back)
{
    /// <summary>Every face in one colour.</summary>
    public static BoxFaces All(Colour colour) => new(colour, colour, colour, colour, colour, colour);

    /// <summary>Four sides in one colour, a top in another, and no bottom.</summary>
    public static BoxFaces Standing(Colour sides, Colour top) => new(sides, sides, top, null, sides, sides);
}
