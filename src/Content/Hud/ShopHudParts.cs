using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the shop builder made; the shop issue binds the buy buttons and shows the panel.</summary>
/// <param name="Panel">The panel.</param>
/// <param name="M416Buy">The M4A1's buy button (named "M4A1 Buy").</param>
/// <param name="AugBuy">The AUG's buy button.</param>
/// <param name="M6Buy">The M6's buy button.</param>
/// <param name="SniperBuy">The sniper's buy button.</param>
public sealed record ShopHudParts(SceneObject Panel, Button M416Buy, Button AugBuy, Button M6Buy, Button SniperBuy);
