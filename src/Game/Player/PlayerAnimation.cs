/*
 * Draws the test buttons in the GUI pass and, on a click, cross-fades the animator that OnStart
 * took from goKartPlayer.
 */
using Shahar.Engine.Hud;

namespace Shahar.Game.Player;

/// <summary>An animation test panel: five buttons that cross-fade a character to a named state.</summary>
public class PlayerAnimation : Behaviour
{
    public SceneObject? goKartPlayer;
    public AnimationController? animKartPlayer;

    protected override void OnStart() => animKartPlayer = goKartPlayer?.GetComponent<AnimationController>();

    protected override void OnGui()
    {
        int w = Shahar.Engine.Rendering.Screen.Width;
        // On a screen 1200 wide the buttons start at 0, 1100, 550, 280 and 140, each 100 wide, so
        // none overlap.
        if (Clicked(0, "Jump")) return;
        if (Clicked(w - 100, "Roll")) return;
        if (Clicked(w / 2 - 50, "Run")) return;
        if (Clicked(w / 3 - 120, "Bjump")) return;
        Clicked(w / 5 - 100, "Ideal");
    }

    bool Clicked(int x, string state)
    {
        if (!ImmediateGui.Button(new Rect(x, 0, 100, 50), state)) return false;
        animKartPlayer?.CrossFade(state, 5f);
        return true;
    }
}
