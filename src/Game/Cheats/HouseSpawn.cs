namespace Shahar.Game.Cheats;

/// <summary>
/// The spawn menu's houses: each button adds another copy of its house at the house point, unturned. The point is
/// open ground off the roads; a copy is not put down on the player standing there.
/// </summary>
public class HouseSpawn : Behaviour
{
    public SceneObject? h1;
    public SceneObject? h2;
    public SceneObject? h3;
    public SceneObject? h4;
    public SceneObject? h5;
    public SceneObject? h6;
    public SceneObject? h7;
    public SceneObject? h8;
    public SceneObject? h9;
    public SceneObject? h10;
    public SceneObject? h11;
    public Transform? housepoint;

    /// <summary>Metres round the point, on the ground, that the biggest house covers: no copy while the player is inside.</summary>
    public float clearance = 12f;

    public void h1spawn() => Place(h1);
    public void h2spawn() => Place(h2);
    public void h3spawn() => Place(h3);
    public void h4spawn() => Place(h4);
    public void h5spawn() => Place(h5);
    public void h6spawn() => Place(h6);
    public void h7spawn() => Place(h7);
    public void h8spawn() => Place(h8);
    public void h9spawn() => Place(h9);
    public void h10spawn() => Place(h10);
    public void h11spawn() => Place(h11);

    void Place(SceneObject? template)
    {
        if (template is null || housepoint is null || PlayerStandsThere()) return;
        Spawn(template, housepoint.Position, Quaternion.Identity);
    }

    bool PlayerStandsThere()
    {
        var player = GameManager.MainPlayer;
        if (!Alive(player)) return false;
        var d = player!.Transform.Position - housepoint!.Position;
        return d.X * d.X + d.Z * d.Z < clearance * clearance;
    }
}
