namespace Tarnhollow.World;

/// <summary>The character that acts for the player in a level.</summary>
public interface IHero
{
    bool ControlEnable { get; }
}
