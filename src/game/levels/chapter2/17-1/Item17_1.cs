/*
 * Tracks whether the block is out on the rail and whether it belongs to a finished sum. A click
 * only asks the host, which answers with ChangeSelectedcted; the end of the outward slide then
 * asks for a check. SetRight lights the block where it stands, and Replay undoes both states.
 */
namespace Tarnhollow.Levels;

/// <summary>A numbered block that slides to the gate's rail, and lights up once it is part of a sum.</summary>
public sealed class Item17_1 : PuzzlePiece, IChecked
{
    private const int Dark = 1;
    private const int Lit = 2;

    public MultiAnimData lightAnim = new();
    /// <summary>By default the one on this object.</summary>
    public TweenPosition? tweenPos;
    public bool isRed = true;
    public int num;

    private bool isSelected;

    public bool IsRight { get; private set; }

    public bool IsFree => !isSelected && !IsRight;

    private TweenPosition Slide => tweenPos ??= Owner.Require<TweenPosition>();

    public void ChangeSelectedcted(bool show, bool useTween)
    {
        isSelected = show;
        if (useTween)
            ArboTool.ReplayUITweener(Slide, show);
        else
            Slide.Value = show ? Slide.To : Slide.From;
        AudioSystem.PlayAudioWith(isRed ? AudioId.RadBlockMove_L17_1 : AudioId.GreenBlockMove_L17_1);
    }

    public void Replay()
    {
        IsRight = false;
        lightAnim.PlayAnimation(Dark, true);
        // Blocks still at home are skipped, so they make no slide and no sound.
        if (isSelected)
            ChangeSelectedcted(show: false, useTween: true);
    }

    public void SetRight()
    {
        IsRight = true;
        lightAnim.PlayAnimation(Lit, true);
    }

    public IEnumerable<SettingFault> FindFaults() => lightAnim.FindFaults(nameof(lightAnim));

    protected override void OnAwake()
    {
        base.OnAwake();
        // Turns the end point of blocks that are not red upwards: (0, -40) becomes (0, 40).
        if (!isRed)
            Slide.To = Slide.To with { Y = MathF.Abs(Slide.To.Y) };
        Slide.Finished.Add(TweenFinish);
    }

    protected override void OnClickItem()
    {
        // A lit block stays selected until Replay, so it cannot be clicked into another sum.
        if (!isSelected)
            Owner.Parent?.SendUp("OnClickItem", this);
    }

    private void TweenFinish()
    {
        // The slide home ends here too, and must not ask for a check.
        if (isSelected)
            AskHostToCheck();
    }
}
