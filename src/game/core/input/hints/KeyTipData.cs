namespace Tarnhollow.Core;

/// <summary>The key hints that a pop-up game shows.</summary>
public sealed class KeyTipData
{
    public List<KeyTipParam> keyTipParams = [];
}

/// <summary>One key hint: a text, with the direction icon or a button's.</summary>
public sealed class KeyTipParam
{
    public DialogId dialogId;
    public bool isAxisButton;
    public ButtonType buttonType;
}
