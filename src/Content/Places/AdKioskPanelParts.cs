using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Places;

/// <summary>What the video kiosk's panel holds: the panel, the label that says whether a video is ready, and its buttons.</summary>
sealed record AdKioskPanelParts(SceneObject Panel, Text VideoAvailable, Button WatchVideo, Button ShowAdvert, Button RemoveAds, Button MoreGames);
