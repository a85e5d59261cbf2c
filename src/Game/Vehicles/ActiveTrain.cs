namespace Shahar.Game.Vehicles;

/// <summary>A zone on the way to the station: the player passing it brings the train, its rails and the two districts' life on.</summary>
public class ActiveTrain : Behaviour
{
    public SceneObject? train;
    public SceneObject? rail;
    public SceneObject? tajmehl;
    public SceneObject? iolcity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER1)) return;
        CarSwitch.SetActive(train, true);
        CarSwitch.SetActive(rail, true);
        CarSwitch.SetActive(tajmehl, true);
        CarSwitch.SetActive(iolcity, true);
    }

    // Leaving never switches anything off; the districts keep their state.
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER1)) return;
        CarSwitch.SetActive(train, true);
        CarSwitch.SetActive(rail, true);
    }
}
