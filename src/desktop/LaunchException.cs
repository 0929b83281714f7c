namespace Tarnhollow.Desktop;

/// <summary>The game cannot start. The message is one sentence that tells the player what to do.</summary>
public sealed class LaunchException(string message) : Exception(message);
