using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// Draws the play HUD's groups at the HUD scale the player chose, changed at once; each grows about its own
/// corner or edge, so a larger HUD reaches into the screen instead of into its neighbours.
/// </summary>
public class HudScale : Behaviour
{
    public RectTransform[] groups = [];

    /// <summary>Adds groups that content lays on the HUD after the rest (the mission panels, the centre messages).</summary>
    public void Grow(params RectTransform[] more) => groups = [.. groups, .. more];

    protected override void OnFrame()
    {
        float scale = DesktopSettings.Current.HudScale;
        for (int i = 0; i < groups.Length; i++) groups[i].Scale = scale;
    }
}
