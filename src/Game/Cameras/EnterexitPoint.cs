/*
 * Trigger events show and hide Enterpoint for colliders tagged as the player, while showhidepanel
 * separately toggles exitpoint by counting calls.
 */
namespace Shahar.Game.Cameras;

/// <summary>An entry marker shown while the player stands in its zone.</summary>
public class EnterexitPoint : Behaviour
{
    public SceneObject? exitpoint;
    int counter;
    public SceneObject? Enterpoint;

    public void showhidepanel()
    {
        // The first call makes the count odd and hides the object; the second shows it.
        counter++;
        if (Alive(exitpoint)) exitpoint!.SetActive(counter % 2 == 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER) && Alive(Enterpoint)) Enterpoint!.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER) && Alive(Enterpoint)) Enterpoint!.SetActive(false);
    }
}
