namespace Shahar.Engine.Rendering;

/// <summary>The run's chosen quality preset, vertical sync and target frame rate; <see cref="QualitySettings"/> reads the current run's.</summary>
public sealed class QualityState
{
    /// <summary>The index of the chosen preset.</summary>
    public int Level { get; private set; } = QualitySettings.DefaultLevel;

    /// <summary>The chosen preset.</summary>
    public QualityLevel Current => QualitySettings.Levels[Level];

    /// <summary>The draw distance the player chose in metres, 0 to keep the preset's.</summary>
    public float ChosenDrawDistance
    {
        get;
        set => field = Math.Max(0f, value);
    }

    /// <summary>How far the city is drawn: the player's choice, else the preset's.</summary>
    public float DrawDistance => ChosenDrawDistance > 0f ? ChosenDrawDistance : Current.DrawDistance;

    /// <summary>0 for no vertical sync, 1 to wait for every screen refresh.</summary>
    public int VSyncCount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 4);
            Version++;
        }
    }

    /// <summary>Frames per second to aim for; 0 or less for no limit.</summary>
    public int TargetFrameRate
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Version++;
        }
    } = -1;

    /// <summary>Goes up on every change, so the window knows to apply it.</summary>
    public int Version { get; private set; }

    /// <summary>Chooses a preset (clamped to 0 to 5); the change applies at once.</summary>
    public void SetLevel(int level)
    {
        Level = Math.Clamp(level, 0, QualitySettings.Levels.Count - 1);
        Version++;
    }
}
