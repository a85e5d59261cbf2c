using Shahar.Engine.Hud;

namespace Shahar.Game.Weapons;

/// <summary>
/// A display gun in the gun shop: its panel shows while the player stands at it, unless the shop's own dialog is
/// open over it. The stands share one panel, so between two of them it names the one he came to last.
/// </summary>
public class DummyGun : Behaviour
{
    public SceneObject? gunUi;
    public Text? label;
    public string gunName = "";
    public SceneObject? coveredBy;

    // NOTE: the player's colliders inside; the panel goes only when the last has left.
    int playerInside;

    protected override void OnStart()
    {
        playerInside = 0;
        SetPanel(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != TagName.PLAYER) return;
        playerInside++;
        if (Covered) return;
        if (label is not null) label.Value = Words;
        SetPanel(true);
    }

    // The panel follows the shop's dialog closing and opening; and left between two stands, the panel the other
    // one hid comes back for this one.
    protected override void OnTriggerStay(Collider other)
    {
        if (playerInside == 0 || !Alive(gunUi) || other.SceneObject.Tag != TagName.PLAYER) return;
        bool shown = !Covered;
        if (gunUi!.ActiveSelf == shown) return;
        if (shown && label is not null) label.Value = Words;
        SetPanel(shown);
    }

    bool Covered => Alive(coveredBy) && coveredBy!.ActiveInHierarchy;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != TagName.PLAYER || playerInside == 0) return;
        playerInside--;
        if (playerInside == 0 && (label is null || label.Value == Words)) SetPanel(false);
    }

    string Words => $"{gunName}  -  on sale inside";

    void SetPanel(bool shown)
    {
        if (Alive(gunUi)) gunUi!.SetActive(shown);
    }
}
