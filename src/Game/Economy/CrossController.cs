namespace Shahar.Game.Economy;

/// <summary>The crosshair: its pieces show for the automatic guns and hide for bare hands and the sniper.</summary>
public class CrossController : Behaviour
{
    public SceneObject[] CrossSide = [];

    protected override void OnFrame() => resetCrossUI();

    /// <summary>Shows or hides every piece by the gun in hand.</summary>
    public void resetCrossUI()
    {
        bool shown = GunController.currentGun is Gun.Ak or Gun.m4 or Gun.Aug or Gun.M6;
        foreach (var piece in CrossSide)
            if (Alive(piece) && piece.ActiveSelf != shown) piece.SetActive(shown);
    }
}
