namespace Shahar.Game.Missions;

/// <summary>The sniper rifle lying at the third mission's firing position: walked over, it is the player's.</summary>
public class L3SniperUnlock : Behaviour
{
    // NOTE: the save keeps each gun in one list only, so the rifle leaves the shop's list as it joins the owned
    // ones, and the change is saved at once like every change of guns.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(TagName.PLAYER)) return;
        if (!GameManager.UnlockGun.Contains(GunName.SNIPER)) GameManager.UnlockGun.Add(GunName.SNIPER);
        GameManager.LockGun.Remove(GunName.SNIPER);
        GameManager.SaveProgress();
        Destroy(SceneObject);
    }
}
