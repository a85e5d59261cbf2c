using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.World;

namespace Shahar.Content.Places;

/// <summary>What the paint shop's panel holds: the panel, its colour picker over the five sliders, and the hoist's two buttons.</summary>
sealed record PaintShopPanelParts(SceneObject Panel, ColourPicker Picker, Button GravityOff, Button GravityOn);
