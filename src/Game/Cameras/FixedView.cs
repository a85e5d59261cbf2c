namespace Shahar.Game.Cameras;

/// <summary>
/// A camera fixed in the scene that is the main camera while it is on, looking at its target; the camera it took
/// over from is switched off meanwhile and on again when this one goes off.
/// </summary>
public class FixedView : Behaviour
{
    public Transform? target;

    [NotCopied] Camera? replaced;

    protected override void OnEnable()
    {
        var current = Camera.Main;
        if (current is not null && current.SceneObject != SceneObject)
        {
            replaced = current;
            replaced.Enabled = false;
        }
        SceneObject.Tag = TagName.MAINCAMERA;
        Aim();
    }

    protected override void OnDisable()
    {
        SceneObject.Tag = SceneObject.Untagged;
        if (replaced is not null && Alive(replaced.SceneObject)) replaced.Enabled = true;
        replaced = null;
    }

    protected override void OnLateFrame() => Aim();

    void Aim()
    {
        if (target is not null && Alive(target.SceneObject)) Transform.LookAt(target.Position);
    }
}
