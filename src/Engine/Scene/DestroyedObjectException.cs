namespace Shahar.Engine.Scene;

/// <summary>Thrown when code uses a scene object or component after it was destroyed.</summary>
public sealed class DestroyedObjectException(string objectName)
    : InvalidOperationException($"The object \"{objectName}\" has been destroyed but is still being used. Check it with Alive() first.");
