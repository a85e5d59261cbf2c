namespace Shahar.Host;

/// <summary>A mistake in the command line or in a script: the program stops before the first frame with exit code 2.</summary>
public sealed class UsageException(string message) : Exception(message);
