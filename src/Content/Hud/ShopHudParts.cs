using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the shop builder made, for the shop to bind its buttons to.</summary>
/// <param name="Panel">The panel.</param>
/// <param name="M416Buy">The M4A1's buy button (named "m416BuyButton", as the others after their shop fields).</param>
/// <param name="AugBuy">The AUG's buy button.</param>
/// <param name="M6Buy">The M6's buy button.</param>
/// <param name="SniperBuy">The sniper's buy button.</param>
/// <param name="Owned">The "OWNED" marks, in the order of the buttons, hidden.</param>
/// <param name="Note">The line for the shop's short notes, below the panel.</param>
public sealed record ShopHudParts(SceneObject Panel, Button M416Buy, Button AugBuy, Button M6Buy, Button SniperBuy, SceneObject[] Owned, Text Note);
