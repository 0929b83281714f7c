namespace Tarnhollow.UI;

/// <summary>Animation names to pick from.</summary>
public sealed class MuliSkAnimParam
{
    public string[] anims = [];

    public int Count => anims.Length;

    /// <summary>Any of the names with equal chance, or null when there are none.</summary>
    public string? RandomName => GetName(Engine.Random.Next(Count));

    public string? GetName(int index) => anims.ElementAtOrDefault(index);
}
