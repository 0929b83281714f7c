namespace Tarnhollow.Platform;

/// <summary>The kind of thing the player pressed or moved.</summary>
public enum InputSource { None, Keyboard, Mouse, Pad, UnknownPad }
