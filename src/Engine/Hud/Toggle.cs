using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>An on/off switch: each click flips it, and its checkmark shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    bool isOn;

    /// <summary>Raised with the new state whenever it changes.</summary>
    [field: NotCopied] public event Action<bool>? ValueChanged;

    /// <summary>The graphic shown while on.</summary>
    public Graphic? Checkmark { get; set; }

    /// <summary>The graphic shown while off (a switch's knob at rest), or null.</summary>
    public Graphic? OffMark { get; set; }

    /// <summary>On or off; setting a new state raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            HudEvents.Raise(ValueChanged, value, nameof(ValueChanged));
        }
    }

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool on)
    {
        isOn = on;
        if (Checkmark is not null) Checkmark.Enabled = on;
        if (OffMark is not null) OffMark.Enabled = !on;
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        base.OnLive();
        SetIsOnWithoutNotify(isOn);
    }

    internal override void Released(PointerData pointer, bool inside)
    {
        if (inside) IsOn = !IsOn;
    }
}
