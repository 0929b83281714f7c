namespace Tarnhollow.Platform;

/// <summary>A fault in packaged content. Its message gives the file, the line and the name at fault.</summary>
public sealed class ContentException(string message) : Exception(message);
