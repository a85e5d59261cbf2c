namespace Shahar.Content.City.Layout;

/// <summary>A raised footpath slab, <see cref="Height"/> above the road, with kerbs on the sides facing it; it runs along <see cref="Road"/> (-1 for a corner).</summary>
public sealed record Footpath(PlanRect Area, float Height, KerbSides Kerbs, int Road);
