namespace Shahar.Game.Player;

/// <summary>An empty marker on the jump animation's object.</summary>
public class jumanim : Behaviour;
