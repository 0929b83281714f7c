namespace Tarnhollow.Levels;

/// <summary>A button that shifts one row of the circuit to the left or to the right.</summary>
public sealed class ElectricBtn10_3 : PuzzlePiece
{
    public int lineIndex;
    public ArboDirection dir = ArboDirection.left;
    public Tween? pressTween;

    public void ClickBtn() => OnClick();

    protected override void OnClickItem()
    {
        pressTween?.Replay();
        Owner.SendUp(nameof(ElectricGameLevel10_3.OnClickElectricBtn), this);
    }
}
