using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>What the maps builder made; markers for other things (mission targets, police cars) go on through <see cref="MapHud.AddBlip"/>.</summary>
/// <param name="MinimapCamera">The top-down camera over the player (tag "miniCamera").</param>
/// <param name="Minimap">The minimap's marker panel.</param>
/// <param name="MapButton">Opens the big map (binding "map").</param>
/// <param name="BigMap">The big map's canvas, hidden until the map is opened.</param>
/// <param name="BigMapPanel">The big map's marker panel.</param>
/// <param name="CloseButton">Closes the big map (binding "map").</param>
/// <param name="BigMapCamera">The big-map camera (tag "BigMap").</param>
/// <param name="BigMapInput">Its panning.</param>
/// <param name="PlayerLocation">The player's position marker of the big map.</param>
public sealed record MapHudParts(
    SceneObject MinimapCamera,
    MiniMap Minimap,
    Button MapButton,
    SceneObject BigMap,
    MiniMap BigMapPanel,
    Button CloseButton,
    SceneObject BigMapCamera,
    BigMapInput BigMapInput,
    SceneObject PlayerLocation);
