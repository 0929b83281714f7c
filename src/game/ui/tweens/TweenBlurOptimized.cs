namespace Tarnhollow.UI;

/// <summary>Changes the size of a camera's blur.</summary>
public class TweenBlurOptimized() : NumberTween(1, 1)
{
    public CameraBlur? blurEffect;

    public override float Value
    {
        get => Blur?.Size ?? 0;
        set => Blur?.Size = value;
    }

    private CameraBlur? Blur => blurEffect ??= Owner.Get<CameraBlur>();
}
