namespace Shahar.Engine.Input;

public sealed partial class InputState
{
    /// <summary>The typed character that stands for the backspace key.</summary>
    public const char Backspace = '\b';

    /// <summary>The typed character that stands for the enter key.</summary>
    public const char Enter = '\n';

    // Far more than anyone types in one frame; the rest of a flood is dropped.
    readonly char[] typed = new char[64];
    int typedCount;

    /// <summary>The characters typed this frame, in order (backspace and enter included as <see cref="Backspace"/> and <see cref="Enter"/>).</summary>
    public ReadOnlySpan<char> TypedCharacters => typed.AsSpan(0, typedCount);

    /// <summary>Adds a character typed this frame.</summary>
    public void AddTypedCharacter(char c)
    {
        if (typedCount < typed.Length) typed[typedCount++] = c;
    }
}
