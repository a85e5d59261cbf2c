using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Vehicles;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>A 60 m train on a straight 1 km track with a crossing 500 m along it.</summary>
public sealed class CrossingGateTests : GameTest
{
    RailwayTrainMover train = null!;
    NavJunction crossing = null!;

    public CrossingGateTests() => Build(scene =>
    {
        train = Create("train").AddComponent<RailwayTrainMover>();
        train.Track = [Vector3.Zero, new Vector3(1000f, 0f, 0f)];
        train.MaxSpeed = 16f;
        var o = Create("crossing");
        o.Transform.Position = new Vector3(500f, 0f, 0f);
        crossing = o.AddComponent<NavJunction>();
        crossing.GiveWay = false;
        var gate = o.AddComponent<CrossingGate>();
        (gate.train, gate.crossing, gate.along, gate.reach) = (train, crossing, 500f, 35f);
    });

    /// <summary>Runs the train to a point and notes whether the crossing was closed at each 50 m it passed.</summary>
    string Run(float from, float to)
    {
        train.PlaceAt(from);
        train.RunTo(to);
        var closedAt = new List<int>();
        float next = from;
        for (int frame = 0; frame < 60 * 120 && !train.Arrived; frame++)
        {
            Step();
            if (MathF.Abs(train.Distance - from) < MathF.Abs(next - from)) continue;
            if (crossing.Closed) closedAt.Add((int)MathF.Round(next));
            next += MathF.Sign(to - from) * 50f;
        }
        Step();
        Assert.False(crossing.Closed);
        return string.Join(" ", closedAt);
    }

    [Fact]
    public void The_crossing_closes_ahead_of_the_train_and_opens_behind_it_either_way()
    {
        // Closed from 95 m short of the middle until the tail is clear, 35 m past it.
        Assert.Equal("450 500", Run(100f, 900f));
        Assert.Equal("550 500", Run(900f, 100f));
    }

    [Fact]
    public void A_train_stopping_short_of_the_crossing_leaves_it_open_and_a_standing_train_on_it_keeps_it_shut()
    {
        Assert.Equal("", Run(100f, 440f));
        train.PlaceAt(510f);
        Step();
        Assert.True(crossing.Closed);
    }
}
