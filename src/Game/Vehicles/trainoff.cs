namespace Shahar.Game.Vehicles;

/// <summary>A zone on the way away from the railway: the player passing it switches the train, its rails and the two districts' life off.</summary>
public class trainoff : Behaviour
{
    public SceneObject? train;
    public SceneObject? trainrail;
    public SceneObject? tajmehl;
    public SceneObject? oldcity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER1)) return;
        CarSwitch.SetActive(train, false);
        CarSwitch.SetActive(trainrail, false);
        CarSwitch.SetActive(tajmehl, false);
        CarSwitch.SetActive(oldcity, false);
    }
}
