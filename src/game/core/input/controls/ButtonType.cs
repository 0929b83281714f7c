namespace Tarnhollow.Core;

/// <summary>A logical button, whichever key or pad control works it.</summary>
public enum ButtonType { none, confirm, back, play, pause, bag, speedUp, anykey, testGUI }
