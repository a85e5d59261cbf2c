using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>Draws its canvas at the HUD scale the player chose, changed at once.</summary>
public class HudScale : Behaviour
{
    public Canvas? canvas;

    protected override void OnFrame()
    {
        if (canvas is not null) canvas.PlayerScale = DesktopSettings.Current.HudScale;
    }
}
