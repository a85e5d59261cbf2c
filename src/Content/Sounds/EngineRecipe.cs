namespace Shahar.Content.Sounds;

/// <summary>How an engine sounds: its firing rate idling and running, the unevenness of its cylinders and the ring of its body.</summary>
/// <param name="IdleHz">Firing pulses per second at idle.</param>
/// <param name="RunningHz">Firing pulses per second at a steady cruise.</param>
/// <param name="Pattern">The relative strength of successive pulses, repeating: uneven for a buzzy three-cylinder.</param>
/// <param name="Resonances">The frequencies the exhaust and body ring at, lowest first.</param>
/// <param name="Noise">How much hiss each pulse carries (a two-stroke spits).</param>
/// <param name="Clatter">How loud the diesel's injector knock is between pulses.</param>
/// <param name="Jitter">How much each pulse varies at random.</param>
public sealed record EngineRecipe(float IdleHz, float RunningHz, float[] Pattern, float[] Resonances, float Noise, float Clatter, float Jitter);
