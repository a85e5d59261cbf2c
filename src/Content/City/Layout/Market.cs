namespace Shahar.Content.City.Layout;

/// <summary>The market: the bazaar street whose footpaths are crowded with stalls, and the covered mandi yard.</summary>
public sealed record Market(PlanRect Area, PlanRect Mandi, IReadOnlyList<int> Street);
