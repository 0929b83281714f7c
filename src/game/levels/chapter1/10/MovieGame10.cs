namespace Tarnhollow.Levels;

/// <summary>The peep-show, whose reel comes loose as it closes after the show.</summary>
public sealed class MovieGame10 : BaseMiniGame
{
    public Prop movieProp = null!;

    protected override void OnClosedHandle()
    {
        base.OnClosedHandle();
        if (IsUnlock)
            movieProp.PickProp();
    }
}
