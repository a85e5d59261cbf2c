using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>A marker on a map panel that follows a world object, held at the panel's edge when the object is off it.</summary>
public class Blip : Behaviour
{
    public Transform? Target;
    public bool keepInBounds = true;
    public MiniMap? map;
    public RectTransform? myRectransfrom;

    protected override void OnStart()
    {
        map = GetComponentInParent<MiniMap>();
        myRectransfrom = GetComponent<RectTransform>();
    }

    protected override void OnLateFrame()
    {
        if (map is null || myRectransfrom is null || !Alive(Target)) return;
        var p = map.TransfromPosition(Target!.Position);
        if (keepInBounds) p = map.MoveInside(p);
        // NOTE: the HUD counts y down from the top, the map north up.
        myRectransfrom.AnchoredPosition = new Vector2(p.X, -p.Y);
    }
}
