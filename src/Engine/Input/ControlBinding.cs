namespace Shahar.Engine.Input;

/// <summary>A named on-screen control and the device inputs that press it.</summary>
/// <param name="Control">The control's name, as HUD elements give it ("fire", "jump"...).</param>
/// <param name="Inputs">Any of these presses it.</param>
public sealed record ControlBinding(string Control, IReadOnlyList<BindingInput> Inputs)
{
    /// <summary>True while any of the inputs is held.</summary>
    public bool IsHeld(InputState state, bool mouseButtonsCount)
    {
        for (int i = 0; i < Inputs.Count; i++)
            if (Inputs[i].IsHeld(state, mouseButtonsCount)) return true;
        return false;
    }

    /// <summary>True when any of the inputs was pressed and let go within this frame.</summary>
    public bool IsTapped(InputState state)
    {
        for (int i = 0; i < Inputs.Count; i++)
            if (Inputs[i].IsTapped(state)) return true;
        return false;
    }
}
