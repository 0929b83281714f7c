namespace Tarnhollow.UI;

/// <summary>A page: a screen that fills the interface, of which <see cref="GUIControl"/> keeps one current.</summary>
public class ArboScene : ArboScreen;
