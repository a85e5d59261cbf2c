/*
 * Checks how PlayerCrimeManager turns the crime level into lit stars, caps it, and clears it after
 * 16 seconds. BuildHud makes four stars and hands them to the manager. The tests then write the
 * static CrimeLevel and step the scene, 60 steps to a second, because the display and the timer
 * advance only with frames.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Police;

namespace Shahar.Game.Tests.Police;

public sealed class PlayerCrimeManagerTests : GameTest
{
    SceneObject[] stars = [];
    PlayerCrimeManager crime = null!;

    void BuildHud() => Build(_ =>
    {
        stars = [.. Enumerable.Range(1, 4).Select(i => Create($"Star {i}"))];
        foreach (var star in stars) star.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(40f, 40f);
        crime = Create("hud").AddComponent<PlayerCrimeManager>();
        crime.CrimeUI = stars;
    });

    int Lit() => stars.Count(s => s.ActiveSelf);

    /// <summary>
    /// The first star lights at exactly 1, but the others need more than 2, 3 and 4: a level of 2
    /// shows one star, 2.01 shows two.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(1f, 1)]
    [InlineData(2f, 1)]
    [InlineData(2.01f, 2)]
    [InlineData(3f, 2)]
    [InlineData(4f, 3)]
    [InlineData(4.5f, 4)]
    [InlineData(6f, 4)]
    public void The_stars_show_the_level_every_frame(float level, int lit)
    {
        BuildHud();
        // Lights all four first, so that a lower level has to put stars out, not merely leave them
        // dark.
        PlayerCrimeManager.CrimeLevel = 4.5f;
        Step();
        PlayerCrimeManager.CrimeLevel = level;
        Step();

        Assert.Equal(lit, Lit());
        // The level itself is capped at 5, so 6 is written back as 5.
        Assert.Equal(MathF.Min(level, 5f), PlayerCrimeManager.CrimeLevel);
    }

    [Fact]
    public void Sixteen_seconds_at_1_or_more_clear_the_level_however_many_crimes_came_between_and_a_level_below_1_stays()
    {
        BuildHud();
        PlayerCrimeManager.CrimeLevel = 0.9f;
        Step(60 * 30);
        Assert.Equal(0.9f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(0f, crime.currentTime);

        PlayerCrimeManager.CrimeLevel = 1.2f;
        Step(60 * 8);
        // The level becomes 3.2, which lights three stars, but the count goes on: 958 frames have
        // passed at the next check and 961 after it, where 960 make 16 seconds.
        PlayerCrimeManager.CrimeLevel += 2f;
        Step(60 * 8 - 2);
        Assert.Equal(3, Lit());
        Step(3);
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void A_level_cleared_by_a_death_goes_dark_at_once_and_a_new_one_gets_its_full_16_seconds()
    {
        BuildHud();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        Step(60 * 10);
        PlayerCrimeManager.CrimeLevel = 0f;
        Step();
        Assert.Equal(0, Lit());

        PlayerCrimeManager.CrimeLevel = 1.2f;
        // Had the earlier 10 seconds been kept, the level would clear after 6 more. It must last
        // these 15, then go by frame 962.
        Step(60 * 15);
        Assert.Equal(1.2f, PlayerCrimeManager.CrimeLevel);
        Step(60 + 2);
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
    }

    [Fact]
    public void A_star_that_lights_swells_and_settles_back_to_its_size()
    {
        BuildHud();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        Step(18);
        // After 0.3 seconds the star has grown from 40 to over 50, and a second later it is back.
        Assert.True(stars[0].GetComponent<RectTransform>()!.SizeDelta.X > 50f);
        Step(60);
        Assert.Equal(40f, stars[0].GetComponent<RectTransform>()!.SizeDelta.X, 0.01f);
    }
}
