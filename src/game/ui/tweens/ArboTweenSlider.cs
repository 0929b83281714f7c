namespace Tarnhollow.UI;

/// <summary>Moves a slider's value, and notifies its listeners as the player's hand would.</summary>
public class ArboTweenSlider() : NumberTween(0, 1)
{
    public ArboUISlider? slider;

    public override float Value
    {
        get => Slider?.value ?? 0;
        set => Slider?.Set(value);
    }

    private ArboUISlider? Slider => slider ??= Owner.Get<ArboUISlider>();
}
