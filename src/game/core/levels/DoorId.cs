namespace Tarnhollow.Core;

/// <summary>The number of a door within its level.</summary>
public enum DoorId { none, one, two, three, four, five, six, seven, eight, nine }
