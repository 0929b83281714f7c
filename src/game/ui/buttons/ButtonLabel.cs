namespace ArboGame;

/// <summary>Recolours the text of a button while that is disabled.</summary>
public class ButtonLabel : Component
{
    public Label? text;
    public Color normalColor = Color.White;
    public Color disableColor = Color.White;

    public void Normal() => UpdateLabelState(false);

    public void Disable() => UpdateLabelState(true);

    public void UpdateLabelState(bool disable)
    {
        text ??= Owner.Require<Label>();
        text.Color = disable ? disableColor : normalColor;
    }
}
