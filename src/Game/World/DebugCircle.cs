namespace Shahar.Game.World;

/// <summary>A marker shown only by debugging views, as a black sphere of radius 3.</summary>
public class DebugCircle : Behaviour;
