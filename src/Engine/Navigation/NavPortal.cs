using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

/// <summary>The part of a polygon's edge shared with a neighbour, seen when stepping from the polygon into it.</summary>
public readonly struct NavPortal
{
    internal NavPortal(int neighbour, Vector3 left, Vector3 right)
    {
        Neighbour = neighbour;
        Left = left;
        Right = right;
    }

    /// <summary>Index of the polygon on the other side.</summary>
    public int Neighbour { get; }

    /// <summary>The end on the left hand of someone stepping through.</summary>
    public Vector3 Left { get; }

    /// <summary>The end on the right hand of someone stepping through.</summary>
    public Vector3 Right { get; }

    /// <summary>The middle of the shared stretch.</summary>
    public Vector3 Midpoint => (Left + Right) * 0.5f;

    /// <summary>Length of the shared stretch on the ground.</summary>
    public float Width => Flat.Distance(Left, Right);
}
