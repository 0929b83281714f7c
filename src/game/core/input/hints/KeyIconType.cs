namespace Tarnhollow.Core;

/// <summary>The icon of one button in one family of devices; icons are looked up by these names.</summary>
public enum KeyIconType
{
    Xbox_A = 1001, Xbox_B, Xbox_X, Xbox_Y, Xbox_Axis, Xbox_LT, Xbox_RT, Xbox_Menu,
    PS_Triangle = 2001, PS_Square, PS_Circle, PS_Cross, PS_Axis, PS_LT, PS_RT, PS_Menu,
    Switch_A = 3001, Switch_B, Switch_X, Switch_Y, Switch_Axis, Switch_LT, Switch_RT, Switch_Menu,
    Keyboard_J = 4001, Keyboard_Back, Keyboard_Replay, Keyboard_Bag, Keyboard_Axis, Keyboard_LT, Keyboard_Pause,
}

/// <summary>The picture of one button.</summary>
public sealed class KeyIconData
{
    public string name = "";
    public KeyIconType keyType;
    public Sprite icon = null!;
}
