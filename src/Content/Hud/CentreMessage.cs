using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>
/// A message in the middle of the screen (the helipad's, the cheats', the gun shop's, the mission banners): under the
/// gun panel and the mission panels, narrow enough to pass between the status and the map's buttons, its words
/// broken into lines to fit. It grows with the HUD scale about the top edge, as the top row does, so it stays clear of it.
/// </summary>
public static class CentreMessage
{
    /// <summary>The top of the messages, from the top edge: under the mission timer.</summary>
    public const float Top = HudLayout.UnderMissionTimer;

    /// <summary>The messages' width: at 150 % they still fit between the status and the column beside the minimap.</summary>
    public const float Width = 232f;

    /// <summary>The messages' height: at 150 % they end above the thumb buttons.</summary>
    public const float Height = 72f;

    /// <summary>A message on the HUD, on a dark plate or without one, shown at first.</summary>
    public static (SceneObject Message, Text Words) Build(SceneObject canvas, string name, string words, float fontSize, bool plate = true)
    {
        var o = HudKit.Placed(canvas, name, new Vector2(0.5f, 0f), new Vector2(0f, Top), new Vector2(Width, Height));
        if (plate) HudKit.Panel(o, HudKit.MenuPanel, radius: 24f).RaycastTarget = false;
        var text = HudKit.Label(o, "Words", words, fontSize, TextAlignment.MiddleCenter, bold: true, sideMargin: 12f);
        text.Wrap = true;
        HudLayout.GrowWithHud(canvas, o);
        return (o, text);
    }
}
