namespace Shahar.Host.Settings;

/// <summary>How fast the window draws: as fast as it can for a benchmark; for play, at most the desktop's cap, and in step with the display when asked.</summary>
public static class FramePacing
{
    /// <summary>
    /// The frames a second to hold, 0 for no limit. The game may ask for fewer than the cap, never for more (its
    /// menu asks for a thousand, which would spin the processor for nothing); a cap of 0 leaves the game's wish.
    /// </summary>
    public static int TargetFrameRate(bool benchmark, int gameRequest, int cap)
    {
        if (benchmark) return 0;
        int requested = Math.Max(0, gameRequest);
        if (cap <= 0) return requested;
        return requested > 0 ? Math.Min(requested, cap) : cap;
    }

    /// <summary>Play waits for the display's refresh when the player asks for it; a benchmark never does.</summary>
    public static bool VerticalSync(bool benchmark, bool wanted) => wanted && !benchmark;
}
