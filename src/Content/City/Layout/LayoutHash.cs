/*
 * Folds values into a running hash, with every overload ending in Add(int), which mixes in four
 * bytes and stores the new Value.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>A running 64-bit FNV-1a hash of the layout's numbers and names.</summary>
struct LayoutHash
{
    const ulong Prime = 1099511628211UL;

    /// <summary>
    /// Needed for the initialiser of Value to run; default(LayoutHash) skips it and starts from 0.
    /// </summary>
    public LayoutHash() { }

    public ulong Value { get; private set; } = 14695981039346656037UL;

    public void Add(int value)
    {
        ulong h = Value;
        for (int i = 0; i < 4; i++)
        {
            // Shifting takes the low byte first on any machine: 0x01020304 goes in as 4, 3, 2, 1.
            h ^= (byte)(value >> (8 * i));
            h *= Prime;
        }
        Value = h;
    }

    /// <summary>
    /// Hashes the exact bits, so 0 and -0 differ.
    /// </summary>
    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public void Add(bool value) => Add(value ? 1 : 0);

    public void Add(Colour c)
    {
        Add(c.R);
        Add(c.G);
        Add(c.B);
        Add(c.A);
    }

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(PlanRect r)
    {
        Add(r.MinX);
        Add(r.MinZ);
        Add(r.MaxX);
        Add(r.MaxZ);
    }

    public void Add(Box b)
    {
        Add(b.Centre);
        Add(b.Size);
        Add(b.Yaw);
    }

    public void Add(Footprint f)
    {
        Add(f.Centre);
        Add(f.Width);
        Add(f.Depth);
        Add(f.Yaw);
    }

    public void Add(string? text)
    {
        if (text is null)
        {
            // No string has length -1, so null stays distinct from any text.
            Add(-1);
            return;
        }
        // The length keeps "ab", "c" apart from "a", "bc".
        Add(text.Length);
        foreach (char c in text) Add(c);
    }

    public void Add(IReadOnlyList<Vector3> points)
    {
        Add(points.Count);
        foreach (var p in points) Add(p);
    }
}
