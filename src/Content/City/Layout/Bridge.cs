namespace Shahar.Content.City.Layout;

/// <summary>A footbridge: its deck on the plan, the deck's top height and the railings' height.</summary>
public sealed record Bridge(PlanRect Deck, float DeckTop, float DeckThickness, float RailingHeight);
