using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Cheats;

/// <summary>
/// The phone's code field: the typed text is compared with the codes, never read as anything else, and the match
/// takes effect at once. Nothing a code does is saved; a reload of the city undoes it all.
/// </summary>
public partial class CodeSystem : Behaviour
{
    /// <summary>The message after a code that matched.</summary>
    public const string Activated = "Cheat Activated";

    /// <summary>The message after text that matched no code (the blank at its end is the game's own).</summary>
    public const string Failed = "Cheat Activate Failed ";

    /// <summary>How long the message shows.</summary>
    public const float MessageSeconds = 3f;

    public TextInput? Inputcode;
    public SceneObject? gravity;
    public Text? ShowText;
    public PlayerController? playercontrol;
    public SceneObject? Scorpio;
    public SceneObject? nanno;
    public SceneObject? shivshahi;
    public SceneObject? ertiga;
    public SceneObject? thar;
    public SceneObject? fortuner;
    public SceneObject? bolero;
    public SceneObject? ms800;
    public SceneObject? omni;
    public SceneObject? ktm;
    public SceneObject? pulsur;
    public SceneObject? splendor;
    public SceneObject? bullet;
    public SceneObject? player;
    public SceneObject? policeremove;
    public Transform? Spawnpoint;
    public Transform? Spawngfpoint;
    public SceneObject? city;
    public SceneObject? mygf;
    public SceneObject? player1;

    /// <summary>The vehicles the codes share with the spawn menu.</summary>
    public VehicleBay? bay;

    Routine? hiding;

    /// <summary>Compares the field's whole text with the codes and shows what came of it for 3 seconds; the field empties for the next.</summary>
    public void ChekCode()
    {
        string typed = Inputcode?.Text ?? "";
        Show(Acceptable(typed) && Apply(typed) ? Activated : Failed);
        if (Inputcode is not null) Inputcode.Text = "";
    }

    /// <summary>Hides the message once its 3 seconds are over.</summary>
    public IEnumerator OffText()
    {
        yield return Wait.Seconds(MessageSeconds);
        if (ShowText is not null) ShowText.Enabled = false;
    }

    /// <summary>Outside input: bounded in length and made of printable characters, or it is no code at all.</summary>
    public static bool Acceptable(string typed)
    {
        if (typed.Length > CheatCodes.FieldLimit) return false;
        foreach (char c in typed)
            if (char.IsControl(c) || char.IsSurrogate(c)) return false;
        return true;
    }

    bool Apply(string typed)
    {
        var codes = CheatCodes.All;
        for (int i = 0; i < codes.Length; i++)
            if (string.Equals(typed, codes[i], StringComparison.Ordinal)) return Run((CheatEffect)i);
        return false;
    }

    void Show(string message)
    {
        if (ShowText is null) return;
        ShowText.Value = message;
        ShowText.Enabled = true;
        // Each message keeps its own 3 seconds: an earlier one's end must not cut it short.
        StopRoutine(hiding);
        hiding = StartRoutine(OffText());
    }
}
