/*
 * Keeps the current number in the label's text alone; text that is no whole number reads as 0.
 */
using System.Globalization;

namespace Tarnhollow.UI;

/// <summary>Counts the whole number in a label up or down.</summary>
public class TweenLabelValue : ValueTween<int>
{
    public Label? label;

    public TweenLabelValue() => From = To = 1;

    public override int Value
    {
        get => int.TryParse(Label?.Text, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        set => Label?.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private Label? Label => label ??= ArboTool.FindOwn<Label>(this);

    /// <summary>
    /// The cast drops the fraction: from 0 to 10, a factor of 0.59 gives 5 and 0.99 gives 9.
    /// </summary>
    protected override int Blend(int start, int end, float factor) =>
        (int)(start + (end - start) * Maths.Clamp01(factor));
}
