namespace Shahar.Host;

/// <summary>The text --help prints.</summary>
public static class Usage
{
    /// <summary>The usage text.</summary>
    public const string Text = """
        Usage: Shahar [options]

          --headless          no window and no GPU: step the frames at a fixed frame time and
                              print timing figures (starts in scene 1, the city, unless --scene)
          --frames N          run N frames, then stop (headless default: the script's length, else 600)
          --dt S              fixed frame time in seconds (default 1/60); scripted and counted runs
                              always use a fixed frame time so that they replay
          --scene N           build index to start in: 0 the menu (default with a window), 1 the city
          --seed N            seed of the city and of the game's random numbers (default 1)
          --script FILE       play a script of input and test commands (see README)
          --report FILE       write a JSON report of the game's state at the end
          --screenshot FILE   with a window: write a PNG after the last frame
          --quality N         quality level 0 to 5
          --keyboard          start on the keyboard-and-mouse paths instead of the touch ones
          --animation-panel   show the animation test panel (five buttons that play the player's states)
          --profile           with a window: time each pass of the frame (it waits for the drawing at
                              every pass, so frames run slower) and print the figures at the end
          --help              print this and stop

        Exit codes: 0 ran cleanly; 1 the frame loop caught errors (they are in the report);
        2 a bad option or script line, or no display for the window.
        """;
}
