namespace Tarnhollow.Levels;

/// <summary>The live wire on the hens' fence, cut with the gloves on.</summary>
public sealed class Level14_2 : CloseUpHost;
