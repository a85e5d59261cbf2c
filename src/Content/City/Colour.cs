namespace Shahar.Content.City;

/// <summary>A named colour of the city's palette, 8 bits a channel.</summary>
public readonly record struct Colour(string Name, byte R, byte G, byte B);
