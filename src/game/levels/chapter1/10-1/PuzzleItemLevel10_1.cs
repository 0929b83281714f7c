namespace Tarnhollow.Levels;

/// <summary>A coloured block of the arcade machine.</summary>
public sealed class PuzzleItemLevel10_1 : BaseObject, IChecked
{
    public Skeleton skAnim = null!;

    /// <summary>One rig for each colour, in the order of <see cref="Type"/>.</summary>
    public Rig[] puzzleDatas = [];

    public string disappearAnim = "burst";
    public string normalAnim = "still";
    public Type itemType;

    /// <summary>The tint while it falls.</summary>
    public Color darkColor = Color.White;

    /// <summary>The tint once it lies on the board.</summary>
    public Color highlightColor = Color.White;

    public TweenPosition? tweenPos;
    public PlayUITweens? showTween;

    private Action? matchEffectFinish;

    public enum Type { none = -1, yellow, green, orange, red }

    /// <summary>The cell in which it was last stored.</summary>
    public ArboPoint2 EnterIndex { get; set; }

    private SKAnimCtl SkAnimCtl => field ??= new(skAnim);

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(disappearAnim), disappearAnim), .. skAnim.Lacks(nameof(normalAnim), normalAnim)];

    public bool IsSame(PuzzleItemLevel10_1 other) => itemType == other.itemType;

    public void ChangeType(Type type)
    {
        itemType = type;
        SkAnimCtl.Reset(puzzleDatas[(int)type]);
    }

    public void SetStand(bool stands) => skAnim.Color = stands ? highlightColor : darkColor;

    public void PlayShowTween() => showTween?.PlayForward();

    public void MoveTo(Vector2 position, bool useTween = false)
    {
        if (useTween && tweenPos is not null)
        {
            tweenPos.From = Owner.LocalPosition;
            tweenPos.To = position;
            tweenPos.Replay();
            return;
        }

        tweenPos?.Stop();
        Owner.LocalPosition = position;
    }

    public void PlayDestroyEffect(Action? finish)
    {
        matchEffectFinish = finish;
        SkAnimCtl.PlayAnimation(disappearAnim, loop: false, MatchEffectPlayFinish);
    }

    private void MatchEffectPlayFinish()
    {
        Owner.Destroy();
        matchEffectFinish?.Invoke();
    }
}
