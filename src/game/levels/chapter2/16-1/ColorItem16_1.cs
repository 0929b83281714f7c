using static Tarnhollow.Levels.PaintBucket16_1;

namespace Tarnhollow.Levels;

/// <summary>A blob of one paint or of two mixed, on the board or on the shovel.</summary>
public sealed class ColorItem16_1 : BaseObject, IChecked
{
    public Skeleton skAnim = null!;

    /// <summary>Played when the blob is taken off the board.</summary>
    public string errorAnim = "smear";

    public string idleAnim = "still";
    public TweenAlpha mixTween = null!;

    public enum SkinType
    {
        none, red, yellow, blue, white, red_blue, white_blue, white_yellow, white_red, yellow_red, yellow_blue,
    }

    /// <summary>Whether the blob is in use on the board.</summary>
    public bool IsBusy { get; set; }

    public ItemType CurrentColor { get; private set; }
    public ItemType CurrentColor2 { get; private set; }

    /// <summary>What two paints make in either order: none when they are the same.</summary>
    public static SkinType GetSkinType(ItemType first, ItemType second)
    {
        if (first == ItemType.none || second == ItemType.none)
            return Enum.Parse<SkinType>((first == ItemType.none ? second : first).ToString());

        return Enum.TryParse($"{first}_{second}", out SkinType mix) || Enum.TryParse($"{second}_{first}", out mix)
            ? mix
            : SkinType.none;
    }

    public static bool CanMixSkin(ItemType first, ItemType second) => GetSkinType(first, second) != SkinType.none;

    public static string SkinName(SkinType type) => type == SkinType.none ? "default" : type.ToString();

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(errorAnim), errorAnim), .. skAnim.Lacks(nameof(idleAnim), idleAnim)];

    public void ChangeSkin(SkinType type) => SkAnimControl.ChangeSkin(skAnim, SkinName(type));

    public void ChangeOrder(int order) => skAnim.SortingOrder = order;

    public void ChangeColor(ItemType paint)
    {
        CurrentColor = paint;
        ChangeSkin(GetSkinType(paint, ItemType.none));
    }

    /// <summary>Adds the second paint, which shows at <see cref="StartMix"/>.</summary>
    public void AddColor(ItemType paint) => CurrentColor2 = paint;

    public void StartMix()
    {
        ChangeSkin(GetSkinType(CurrentColor, CurrentColor2));
        mixTween.Replay();
    }

    public void CleanColor()
    {
        IsBusy = false;
        CurrentColor2 = ItemType.none;
        ChangeColor(ItemType.none);
        PlayIdleAnim();
    }

    public void PlayWrong(Action? finish = null) => SkAnimControl.PlayAnimation(skAnim, errorAnim, loop: false, finish);

    public void PlayIdleAnim() => SkAnimControl.PlayAnimation(skAnim, idleAnim, loop: true);

    protected override void OnTeardown()
    {
        base.OnTeardown();
        SkAnimControl.Remove(skAnim);
    }
}
