namespace Shahar.Game.Player;

/// <summary>A body of water: whatever enters it makes the player swim, and the gun models are put away.</summary>
public class SwimmingManager : Behaviour
{
    SceneObject? player;

    protected override void OnStart() => player = SceneObject.FindWithTag(TagName.PLAYER);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Alive(player)) player!.GetComponent<PlayerController>()?.gunController?.resetGun();
        PlayerController.PlayerIsSwimming = true;
    }

    protected override void OnTriggerExit(Collider other) => PlayerController.PlayerIsSwimming = false;
}
