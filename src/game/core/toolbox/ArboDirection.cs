namespace Tarnhollow.Core;

/// <summary>One of the four directions of a swipe, a stick or a step on a board.</summary>
public enum ArboDirection { none, left, right, up, down }
