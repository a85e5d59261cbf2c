namespace Shahar.Content.Vehicles;

/// <summary>One cross-section of a vehicle's hull: where it stands along the car, its bottom and top, and its widths.</summary>
/// <param name="Z">Metres ahead of the car's middle.</param>
/// <param name="Bottom">Height of its underside.</param>
/// <param name="Top">Height of its top.</param>
/// <param name="HalfWidth">Half its width at the bottom and the flanks.</param>
/// <param name="TopHalfWidth">Half its width at the top; less than the flanks draws the sides leaning in.</param>
/// <param name="Round">How far the four long edges are bevelled.</param>
public readonly record struct HullSection(float Z, float Bottom, float Top, float HalfWidth, float TopHalfWidth, float Round);
