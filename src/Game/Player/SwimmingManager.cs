namespace Shahar.Game.Player;

/// <summary>A body of water: whatever enters it makes the player swim, and the gun models are put away.</summary>
/// <remarks>The water holds the player up: he swims at the surface, where he can be seen, not along the bed.</remarks>
public class SwimmingManager : Behaviour
{
    /// <summary>How fast (metres per second) the water lifts or lowers a swimmer to his swimming height.</summary>
    const float FloatSpeed = 2f;

    /// <summary>How far below the surface the swimmer's feet (his origin) float; the scene sets it from his swimming pose.</summary>
    public float swimDepth = 1f;

    SceneObject? player;
    BoxCollider? water;

    protected override void OnStart()
    {
        player = SceneObject.FindWithTag(TagName.PLAYER);
        water = GetComponent<BoxCollider>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Alive(player)) player!.GetComponent<PlayerController>()?.gunController?.resetGun();
        PlayerController.PlayerIsSwimming = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other is not CharacterMover swimmer || swimmer.SceneObject != player || water is null) return;
        float surface = Transform.TransformPoint(water.Center + new Vector3(0f, water.Size.Y * 0.5f, 0f)).Y;
        float rise = surface - swimDepth - swimmer.Transform.Position.Y;
        float most = FloatSpeed * Time.DeltaTime;
        swimmer.Move(new Vector3(0f, Math.Clamp(rise, -most, most), 0f));
    }

    protected override void OnTriggerExit(Collider other) => PlayerController.PlayerIsSwimming = false;
}
