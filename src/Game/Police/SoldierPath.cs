namespace Shahar.Game.Police;

/// <summary>Gives a pedestrian placed by hand (no generator made him) the walk area its four markers bound.</summary>
public class SoldierPath : Behaviour
{
    public SceneObject? SoldierNPC;
    public SceneObject? radius_1;
    public SceneObject? radius_2;
    public SceneObject? radius_3;
    public SceneObject? radius_4;
    [NotCopied] public SceneObject? Player;

    // At creation, before any start: the pedestrian draws his first walk target at his start, inside this area.
    protected override void OnCreate()
    {
        Player = SceneObject.FindWithTag(TagName.PLAYER);
        if (SoldierNPC?.GetComponent<NPCController>() is not { } npc) return;
        npc.setRadius(Corner(radius_1), Corner(radius_2), Corner(radius_3), Corner(radius_4));
    }

    Vector3 Corner(SceneObject? marker) => Alive(marker) ? marker!.Transform.Position : SoldierNPC!.Transform.Position;
}
