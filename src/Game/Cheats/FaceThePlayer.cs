namespace Shahar.Game.Cheats;

/// <summary>A character who stands idle where he was put and turns to face the player.</summary>
public class FaceThePlayer : Behaviour
{
    public Transform? player;

    protected override void OnFrame()
    {
        if (!Alive(player)) return;
        var to = Flat.Direction(player!.Position - Transform.Position);
        if (to.LengthSquared() > 0f) Transform.Rotation = Transform.LookRotation(to, Vector3.UnitY);
    }
}
