using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Police;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The police in the real city: a wanted player is found, shot at and killed, and the city starts again calm.</summary>
public sealed class CityPoliceTests : GameTest
{
    public CityPoliceTests()
    {
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }

    bool StepUntil(Func<bool> done, float seconds)
    {
        for (int i = 0; i < seconds * 60f; i++)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }

    [Fact]
    public void A_car_drives_up_its_officer_gets_out_and_shoots_the_player_dead_and_the_city_reloads_with_no_crime()
    {
        // The crime level as four kills of passers-by leave it, the police timer run out.
        PlayerCrimeManager.CrimeLevel = 1.2f;
        GameManager.policeCarcurrentTime = GameManager.policeCarmaxGenerateTime;
        var player = GameManager.Gameplayer!;
        Step();
        var car = Assert.Single(NpcPoliceCarController.Chasing);
        float from = Vector3.Distance(car.Transform.Position, player.Transform.Position);
        Assert.True(from > 40f, $"the car set out {from:F0} m away");
        Step();
        Assert.True(car.audioSource!.IsPlaying);

        Assert.True(StepUntil(() => car.Officer is { SceneObject.ActiveSelf: true }, 14f), "the officer got out");
        Assert.True(Vector3.Distance(car.Transform.Position, player.Transform.Position) < 31f);
        var officer = car.Officer!;
        // The drive through the traffic takes a varying share of the 16 s the level lasts: the kills count from here,
        // so the officer has his time to fire whatever the traffic did.
        Scene.FindFirst<PlayerCrimeManager>()!.currentTime = 0f;
        // The player walks up to him.
        var toPlayer = Vector3.Normalize(player.Transform.Position - officer.Transform.Position);
        player.Transform.Position = officer.Transform.Position + toPlayer * 8f;
        Assert.True(StepUntil(() => GameManager.MainPlayerHealth < 100, 1f), "he fires and hits");
        Assert.True(StepUntil(() => GameManager.mainPlayerDied, 5f), $"the player dies (health {GameManager.MainPlayerHealth})");

        Assert.True(StepUntil(() => Scene.FindWithTag(TagName.PLAYER) is { } p && p != player, 5f), "the city reloads");
        Step(2);
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(100, GameManager.MainPlayerHealth);
        Assert.Empty(NpcPoliceCarController.Chasing);
        Assert.False(GameManager.policeCarIsGenerate);
        Assert.Empty(Runtime.Errors);
    }
}
