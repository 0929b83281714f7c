namespace Tarnhollow.World;

/// <summary>Something that a character does for as long as one of its states is current.</summary>
public abstract class BaseNPCAction : NPCBaseFSM;
