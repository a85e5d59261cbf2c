namespace Shahar.Content.Characters;

/// <summary>What a person wears below the waist.</summary>
public enum LowerKind
{
    /// <summary>Straight trousers or jeans.</summary>
    Trousers,
    /// <summary>Loose trousers gathered at the ankle.</summary>
    Salwar,
    /// <summary>A sari's pleated drape from waist to ankle.</summary>
    Sari,
    /// <summary>A cloth wrapped round the waist, to mid-calf.</summary>
    Lungi,
    /// <summary>Shorts to above the knee, as a schoolboy's uniform.</summary>
    Shorts,
}
