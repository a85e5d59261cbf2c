namespace Shahar.Game.Weapons;

/// <summary>A display gun in the gun shop: its panel shows while the player stands at it.</summary>
public class DummyGun : Behaviour
{
    public SceneObject? gunUi;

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
        SetPanel(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != TagName.PLAYER || playerInside == 0) return;
        playerInside--;
        if (playerInside == 0) SetPanel(false);
    }

    void SetPanel(bool shown)
    {
        if (Alive(gunUi)) gunUi!.SetActive(shown);
    }
}
