namespace Shahar.Game.Npc;

/// <summary>A pedestrian's walking and reactions; for now the generator that made him, which a kill asks for a replacement.</summary>
public class NPCController : Behaviour
{
    public NPCGenerator? myGenerator;
}
