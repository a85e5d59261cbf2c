using Shahar.Content.City.Layout;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The real city: the player standing on the helipad reads how long the helicopter will be.</summary>
public sealed class CityHelipadTests : CityKeyboardTest
{
    [Fact]
    public void The_pad_message_counts_down_to_the_helicopter()
    {
        Player.Transform.Position = Layout.Site(SiteNames.Helipad).Position;
        Frames(60);
        var message = Scene.FindFirst<HelipadMessage>()!;
        Assert.True(message.SceneObject.ActiveInHierarchy);
        Assert.StartsWith("HELICOPTER ARRIVES IN 4:5", message.text!.Value);
    }
}
