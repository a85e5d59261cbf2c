namespace Shahar.Content.City;

/// <summary>The few draws the generator makes, on its own seeded sequence.</summary>
static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * (float)random.NextDouble();

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
