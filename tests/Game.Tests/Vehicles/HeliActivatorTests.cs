/*
 * Checks a helicopter pad that counts down five minutes, shows the helicopter and an arrival
 * message, and informs a player standing on it. BuildPad wires the pad, its two messages and a
 * player who starts far outside the trigger. The test moves the player on and off while StepTo
 * advances the clock, so its stages depend on their order.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Hud;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public sealed class HeliActivatorTests : GameTest
{
    SceneObject heli = null!, waiting = null!, arrived = null!, player = null!;
    HeliActivator pad = null!;
    HelipadMessage message = null!;

    void BuildPad() => Build(scene =>
    {
        heli = Create("helicopter");
        heli.SetActive(false);
        waiting = Create("pad message");
        var words = waiting.AddComponent<Text>();
        waiting.SetActive(false);
        // The pad does not exist yet, so the message gets its activator only once the pad has been
        // created below.
        message = waiting.AddComponent<HelipadMessage>();
        (message.activator, message.text) = (null, words);
        arrived = Create("arrival message");
        arrived.SetActive(false);
        var zone = Create("pad");
        var volume = zone.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(20f, 4f, 20f);
        pad = zone.AddComponent<HeliActivator>();
        message.activator = pad;
        (pad.HeliCopter, pad.textinfo, pad.textinfospawn) = (heli, waiting, arrived);
        player = Create("player", TagName.PLAYER);
        player.Transform.Position = new Vector3(100f, 0f, 0f);
        player.AddComponent<SphereCollider>().Radius = 0.4f;
        player.AddComponent<RigidBody>().IsKinematic = true;
    });

    void StepTo(float seconds)
    {
        while (Time.SinceStart < seconds - 1e-3f) Runtime.Frame(0.1f);
    }

    [Fact]
    public void The_helicopter_comes_five_minutes_in_with_its_message_for_three_seconds_and_the_pad_tells_the_player_on_it()
    {
        BuildPad();
        Step();
        player.Transform.Position = Vector3.Zero;
        StepTo(60f);
        Assert.True(waiting.ActiveSelf);
        // 300 - 60 leaves 240 seconds, shown as 4:00; the range allows for the size of a frame.
        Assert.InRange(pad.SecondsLeft, 239f, 241f);
        Assert.Equal("HELICOPTER ARRIVES IN 4:00", message.text!.Value);
        player.Transform.Position = new Vector3(100f, 0f, 0f);
        StepTo(61f);
        Assert.False(waiting.ActiveSelf);
        player.Transform.Position = Vector3.Zero;

        StepTo(299.8f);
        Assert.False(heli.ActiveSelf);
        StepTo(300.2f);
        Assert.True(heli.ActiveSelf);
        Assert.True(arrived.ActiveSelf);
        // The player is still on the pad, yet the waiting message gives way to the arrival one.
        Assert.False(waiting.ActiveSelf);
        Assert.Equal(0f, pad.SecondsLeft);
        // Arrival at 300 plus 3 seconds is 303, so 302.9 and 303.4 lie on either side of the
        // message's end.
        StepTo(302.9f);
        Assert.True(arrived.ActiveSelf);
        StepTo(303.4f);
        Assert.False(arrived.ActiveSelf);
        Assert.True(heli.ActiveSelf);

        // Afterwards the pad still answers the player coming and going.
        player.Transform.Position = new Vector3(100f, 0f, 0f);
        StepTo(304f);
        player.Transform.Position = Vector3.Zero;
        StepTo(305f);
        Assert.True(waiting.ActiveSelf);
        Assert.Equal("HELICOPTER READY - GET IN TO FLY", message.text!.Value);
    }
}
