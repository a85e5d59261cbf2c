using Shahar.Engine.Navigation;
using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>
/// Closes a level crossing to the traffic while the train is over it or running up to it, and opens it once the
/// train has gone by or will stop short of it.
/// </summary>
public class CrossingGate : Behaviour
{
    /// <summary>Metres ahead of the train at which a crossing it will run over closes.</summary>
    public const float Warning = 60f;

    public RailwayTrainMover? train;
    public NavJunction? crossing;

    /// <summary>How far along the track the middle of the crossing lies, metres.</summary>
    public float along;

    /// <summary>Half the train's length and half the crossing's width along the track: nearer than this, the train is on it.</summary>
    public float reach;

    protected override void OnFrame()
    {
        if (crossing is not null) crossing.Closed = TrainComing();
    }

    bool TrainComing()
    {
        if (train is not { IsActiveAndEnabled: true }) return false;
        float gap = along - train.Distance;
        if (MathF.Abs(gap) <= reach) return true;
        if (train.Speed == 0f || MathF.Sign(train.Speed) != MathF.Sign(gap) || MathF.Abs(gap) > reach + Warning) return false;
        // Running up to a stop short of the crossing leaves it open.
        return (train.Destination - along) * MathF.Sign(train.Speed) >= -reach;
    }
}
