namespace Shahar.Game.Weapons;

/// <summary>Keeps its object pointed at the player, on foot or at the wheel.</summary>
public class FireGunPoint : Behaviour
{
    public SceneObject? player;

    protected override void OnStart() => Aim();

    protected override void OnFrame() => Aim();

    void Aim()
    {
        player = GameManager.MainPlayer;
        if (Alive(player)) Transform.LookAt(player!.Transform.Position);
    }
}
