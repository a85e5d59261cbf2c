using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the status builder made.</summary>
/// <param name="Money">The money text.</param>
/// <param name="Health">The health text.</param>
/// <param name="Stars">The four lit stars, first to fourth, all off at start, for the crime level to switch.</param>
public sealed record StatusHudParts(Text Money, Text Health, SceneObject[] Stars);
