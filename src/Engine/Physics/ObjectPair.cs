/*
 * Keys the contact tracker's counts and sets by object identity, so both orders find one entry.
 */
using System.Runtime.CompilerServices;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>Two objects in either order.</summary>
internal readonly struct ObjectPair(SceneObject a, SceneObject b) : IEquatable<ObjectPair>
{
    /// <summary>
    /// Keeps the order given: delivery matches A and B to the contact's two sides.
    /// </summary>
    public SceneObject A { get; } = a;
    public SceneObject B { get; } = b;

    public bool Equals(ObjectPair other) =>
        (ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B)) ||
        (ReferenceEquals(A, other.B) && ReferenceEquals(B, other.A));

    public override bool Equals(object? obj) => obj is ObjectPair p && Equals(p);

    /// <summary>
    /// XOR is symmetric, so swapped pairs hash alike, as Equals requires.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(A) ^ RuntimeHelpers.GetHashCode(B);
}
