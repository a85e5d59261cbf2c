using Shahar.Engine.Hud;

namespace Shahar.Game.Economy;

/// <summary>
/// The gun shop's doorway: walking in opens the shop panel with the cursor free, walking out closes it. Guns
/// already owned show as owned instead of with a buy button; keys 1 to 4 buy as the buttons do.
/// </summary>
public class ShopManager : Behaviour
{
    /// <summary>Seconds the panel's note ("You Don't Have Money") stays.</summary>
    const float NoteSeconds = 2.5f;

    public SceneObject? ShopCenterUI;
    public SceneObject? m416BuyButton;
    public SceneObject? AUGBuyButton;
    public SceneObject? M6BuyButton;
    public SceneObject? SNIPERBuyButton;

    /// <summary>The "owned" marks, in the order of the buttons; each shows where its button is hidden.</summary>
    public SceneObject?[] ownedMarks = [];

    /// <summary>The panel's line for short notes to the player.</summary>
    public Text? noteText;

    /// <summary>The purchases, for the keys.</summary>
    public EventManager_? events;

    bool cursorWasLocked;
    float noteFor;

    protected override void OnStart()
    {
        SetActive(ShopCenterUI, false);
        SetActive(noteText?.SceneObject, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER) || IsOpen) return;
        updateUI();
        SetActive(ShopCenterUI, true);
        cursorWasLocked = Input.CursorLocked;
        Input.CursorLocked = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER)) Close();
    }

    /// <summary>Hides the panel and gives the cursor back to the camera if it had it; Esc calls it too.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        SetActive(ShopCenterUI, false);
        SetActive(noteText?.SceneObject, false);
        noteFor = 0f;
        Input.CursorLocked = cursorWasLocked;
    }

    bool IsOpen => Alive(ShopCenterUI) && ShopCenterUI!.ActiveSelf;

    protected override void OnFrame()
    {
        if (noteFor > 0f && (noteFor -= Time.DeltaTime) <= 0f) SetActive(noteText?.SceneObject, false);
        if (!IsOpen || events is null) return;
        if (Input.GetKeyDown(Key.Digit1)) events.BUYM416();
        else if (Input.GetKeyDown(Key.Digit2)) events.BUYAUG();
        else if (Input.GetKeyDown(Key.Digit3)) events.BUYM6();
        else if (Input.GetKeyDown(Key.Digit4)) events.BUYSNIPER();
    }

    /// <summary>Hides the buy button of every gun owned, and shows its "owned" mark.</summary>
    public void updateUI()
    {
        ReadOnlySpan<(string Gun, SceneObject? Button)> guns =
            [(GunName.M4A16, m416BuyButton), (GunName.AUG, AUGBuyButton), (GunName.M6, M6BuyButton), (GunName.SNIPER, SNIPERBuyButton)];
        for (int i = 0; i < guns.Length; i++)
        {
            bool owned = GameManager.UnlockGun.Contains(guns[i].Gun);
            if (owned) SetActive(guns[i].Button, false);
            if (i < ownedMarks.Length) SetActive(ownedMarks[i], owned);
        }
    }

    /// <summary>Shows a short note on the panel for a moment.</summary>
    public void Note(string text)
    {
        if (noteText is null) return;
        noteText.Value = text;
        SetActive(noteText.SceneObject, true);
        noteFor = NoteSeconds;
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o) && o!.ActiveSelf != active) o.SetActive(active);
    }
}
