using System.Text.Json;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Weapons;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>gun</c>: the gun in hand (<c>current</c>, "None" for bare hands) with its <c>magazine</c> and
/// <c>reserve</c> (null with bare hands), <c>scoping</c>, <c>reloading</c> and the gun panel's <c>panelSlot</c> (0 to
/// 5); null in a scene without the player.
/// </summary>
public sealed class GunSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var player = GameManager.Gameplayer;
        if (!Component.Alive(player))
        {
            json.WriteNull("gun");
            return;
        }
        json.WriteStartObject("gun");
        json.WriteString("current", GunController.currentGun.ToString());
        if (GunController.BulletsOf(GunController.currentGun) is { } bullets)
        {
            json.WriteNumber("magazine", bullets.currentBullets);
            json.WriteNumber("reserve", bullets.totalBullets);
        }
        else
        {
            json.WriteNull("magazine");
            json.WriteNull("reserve");
        }
        json.WriteBoolean("scoping", GunController.sniperIsScoping);
        json.WriteBoolean("reloading", player!.GetComponentInChildren<GunController>(includeInactive: true)?.isReloading ?? false);
        json.WriteNumber("panelSlot", GunController.CurrentGunId);
        json.WriteEndObject();
    }
}
