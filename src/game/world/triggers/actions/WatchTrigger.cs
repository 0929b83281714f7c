namespace Tarnhollow.World;

/// <summary>A flag for a <see cref="TriggerByTriggers"/> to read; it does nothing itself.</summary>
public sealed class WatchTrigger : TriggerObject;
