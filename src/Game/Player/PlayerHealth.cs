using System.Collections;

namespace Shahar.Game.Player;

/// <summary>Watches the player's health; at 0 or less it runs the death sequence and reloads the city.</summary>
public class PlayerHealth : Behaviour
{
    AnimationController? animator;
    PlayerController? playerController;
    SceneObject? BlackScreen;
    bool temp;
    bool dying;

    protected override void OnStart()
    {
        // The black screen starts hidden, so inactive objects count too.
        BlackScreen = SceneObject.FindWithTagIncludingInactive(TagName.BLACKUI);
        animator = GetComponent<AnimationController>();
        playerController = GetComponent<PlayerController>();
    }

    protected override void OnFrame()
    {
        if (temp || GameManager.MainPlayerHealth > 0) return;
        GameManager.mainPlayerDied = true;
        StartRoutine(nameof(PlayerDied));
    }

    // Deactivating the player ends his routines; a sequence cut short starts again when he is back, or the
    // died flag would hold for good and no reload would come.
    protected override void OnEnable()
    {
        if (dying) StartRoutine(nameof(PlayerDied));
    }

    public IEnumerator PlayerDied()
    {
        temp = true;
        dying = true;
        if (playerController is not null) playerController.Enabled = false;
        animator?.SetTrigger("Playerdead");
        yield return Wait.Seconds(3f);

        if (Alive(BlackScreen)) BlackScreen!.SetActive(true);
        yield return Wait.Seconds(0.1f);

        if (playerController is not null) playerController.Enabled = true;
        dying = false;
        CityReload.AfterLoss(SceneObject);
    }
}
