using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>How a route line is drawn: its colour, its outline, and its dashes (0 for a whole line).</summary>
public readonly record struct RouteLook(Colour Colour, Colour Outline, float Dash, float Gap);
