using Shahar.Engine.Hud;

namespace Shahar.Game.Police;

/// <summary>
/// The crime level and its stars on the HUD: kills raise the level, one star from 1, up to four; once it has
/// reached 1 it falls back to 0 all at once after 16 seconds, however many crimes came in between.
/// </summary>
public class PlayerCrimeManager : Behaviour
{
    /// <summary>The highest the level goes.</summary>
    public const float MaxCrimeLevel = 5f;

    /// <summary>Seconds a star that has just lit grows and shrinks back.</summary>
    public const float PulseSeconds = 0.6f;

    /// <summary>How much larger than its own size a star grows at the height of its pulse.</summary>
    const float PulseGrowth = 0.45f;

    public static float CrimeLevel;

    public SceneObject[] CrimeUI = [];
    public float resetTimer = 8f;
    public float currentTime;

    // The stars shown last frame, and each star's own size, so a pulse can grow it and give it back.
    int shown;
    float pulseLeft;
    Vector2[] starSizes = [];

    static PlayerCrimeManager() => ResetStatics();

    internal static void ResetStatics() => CrimeLevel = 0f;

    /// <summary>How many stars a crime level lights: one from 1 to 2, two up to 3, three up to 4, four above.</summary>
    public static int StarsFor(float level) => level switch
    {
        < 1f => 0,
        <= 2f => 1,
        <= 3f => 2,
        <= 4f => 3,
        _ => 4,
    };

    protected override void OnStart()
    {
        starSizes = new Vector2[CrimeUI.Length];
        for (int i = 0; i < CrimeUI.Length; i++)
            starSizes[i] = Alive(CrimeUI[i]) && CrimeUI[i].GetComponent<RectTransform>() is { } rect ? rect.SizeDelta : Vector2.Zero;
        ResetCrimeUI();
    }

    protected override void OnFrame()
    {
        if (CrimeLevel >= MaxCrimeLevel) CrimeLevel = MaxCrimeLevel;
        ShowStars(StarsFor(CrimeLevel));
        CrimerResetter();
        Pulse();
    }

    // NOTE: the stars always say the level there is: a level cleared by a death, a lost car or a mission goes dark at once.
    void ShowStars(int count)
    {
        if (count > shown) pulseLeft = PulseSeconds;
        shown = count;
        for (int i = 0; i < CrimeUI.Length && i < 4; i++) SetActive(CrimeUI[i], i < count);
    }

    /// <summary>Runs the reset timer while the level is 1 or more; below 1 it stands at 0, so a level raised again gets its full time.</summary>
    void CrimerResetter()
    {
        if (CrimeLevel < 1f)
        {
            currentTime = 0f;
            return;
        }
        currentTime += Time.DeltaTime * 0.5f;
        if (currentTime < resetTimer) return;
        CrimeLevel = 0f;
        currentTime = 0f;
        ResetCrimeUI();
    }

    void ResetCrimeUI()
    {
        shown = 0;
        foreach (var star in CrimeUI) SetActive(star, false);
    }

    // The lit stars swell and settle when the level rises.
    void Pulse()
    {
        if (pulseLeft <= 0f) return;
        pulseLeft = MathF.Max(0f, pulseLeft - Time.DeltaTime);
        float scale = 1f + PulseGrowth * MathF.Sin(MathF.PI * (1f - pulseLeft / PulseSeconds));
        for (int i = 0; i < CrimeUI.Length && i < starSizes.Length; i++)
            if (Alive(CrimeUI[i]) && CrimeUI[i].GetComponent<RectTransform>() is { } rect) rect.SizeDelta = starSizes[i] * scale;
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o) && o!.ActiveSelf != active) o.SetActive(active);
    }
}
