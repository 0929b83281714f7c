namespace Tarnhollow.Levels;

/// <summary>The library's desk, a close-up in which the mirror from the bag does all the work.</summary>
public sealed class Game45_2 : CloseUpHost;
