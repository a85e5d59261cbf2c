/*
 * Checks that the density decides by position alone which generators take part, and that above 1
 * it enlarges their reach instead.
 */
using System.Numerics;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>The density share picks a steady share of the generators below 1 and widens their reach above it.</summary>
public class PopulationTests : GameTest
{
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void About_that_share_of_the_generators_over_a_street_grid_takes_part_and_the_same_ones_each_time(float density)
    {
        Population.Density = density;
        int taking = 0, total = 0;
        for (int x = 0; x < 40; x++)
            for (int z = 0; z < 40; z++)
            {
                // The grid has 1600 places, so the tolerance of 0.04 allows 64 generators either
                // way.
                var place = new Vector3(x * 12.5f - 250f, 0f, z * 8f + 3f);
                bool takes = Population.TakesPart(place);
                Assert.Equal(takes, Population.TakesPart(place));
                if (takes) taking++;
                total++;
            }
        Assert.InRange(taking / (float)total, density - 0.04f, density + 0.04f);
    }

    /// <summary>
    /// Area grows with the square of the reach, so the reach grows by the square root: at 1.5, 50 m
    /// becomes about 61.2 m and the squared reach 3750. At 0.25 it stays at 50.
    /// </summary>
    [Fact]
    public void Above_the_city_default_the_area_reached_grows_with_the_density_and_below_it_the_reach_stays()
    {
        Population.Density = 1.5f;
        Assert.Equal(1.5f * 50f * 50f, Population.Reach(50f) * Population.Reach(50f), 2);
        Population.Density = 0.25f;
        Assert.Equal(50f, Population.Reach(50f));
    }
}
