namespace Shahar.Game.Rickshaw;

/// <summary>A zone that asks every rickshaw to clear its seat when anything enters it, paying nothing; the city places none.</summary>
public class CustomerDropPoint : Behaviour
{
    public SceneObject? DropPoint;
    public SceneObject[] dropNpc = [];

    protected override void OnStart() =>
        DropPoint = Transform.Children.Count > 0 ? Transform.Children[0].SceneObject : null;

    protected override void OnTriggerEnter(Collider other)
    {
        RikshaCutomerManager.CustomerPresent = true;
        SceneObject.SetActive(false);
    }
}
