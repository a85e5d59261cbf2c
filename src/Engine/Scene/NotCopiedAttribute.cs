namespace Shahar.Engine.Scene;

/// <summary>Marks a field that holds run-time state, which a spawned copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
