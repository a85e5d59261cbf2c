using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>The traffic wheel turns at its fixed rate whenever the car drives itself, stopped or not.</summary>
public sealed class NpcwheelTests : TrafficTest
{
    [Theory]
    [InlineData(0f, true, 20f)]
    [InlineData(0.8f, true, 20f)]
    [InlineData(0f, false, 0f)]
    public void A_wheel_turns_20_degrees_a_second_while_the_agent_drives_whatever_the_speed(float speed, bool agentEnabled, float degrees)
    {
        var car = Create("Car");
        var agent = car.AddComponent<NavAgent>();
        var controller = car.AddComponent<NPCCarController>();
        var wheel = Create("Wheel", parent: car.Transform).AddComponent<Npcwheel>();
        wheel.nPCCarController = controller;
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        Step();
        agent.Enabled = agentEnabled;
        controller.Enabled = false;
        controller.NPCCurrentSpeed = speed;
        float before = wheel.wheelAxis;

        Step(60);

        Assert.Equal(degrees, wheel.wheelAxis - before, 0.01f);
        // Set in the world's frame: the car's heading plays no part.
        if (agentEnabled) Assert.True(Vector3.Distance(new Vector3(wheel.wheelAxis, 0f, 0f), wheel.Transform.EulerAnglesDegrees) < 0.01f);
    }
}
