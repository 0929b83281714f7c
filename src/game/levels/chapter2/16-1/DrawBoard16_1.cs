/*
 * Holds the first scoop, the second and their mix as blobs drawn from a small pool. The host calls
 * AddColor for each scoop and then StartMix with its verdict. A right mix stays until the host
 * calls CleanBoard on collecting it, while a wrong one is cleaned when the second scoop's smear
 * ends.
 */
using static Tarnhollow.Levels.PaintBucket16_1;

namespace Tarnhollow.Levels;

/// <summary>The palette, on which two scoops are mixed or wiped away.</summary>
public sealed class DrawBoard16_1 : BaseObject
{
    /// <summary>Where the shovel drops its scoop.</summary>
    public SceneObject anchor = null!;

    public SceneObject colorItemTemplate = null!;
    public SceneObject colorItemParent = null!;

    /// <summary>The sorting orders of the first scoop, the second and the mix.</summary>
    public int colorOrder = -4, colorOrder2 = -3, colorOrder3 = -2;

    private readonly List<ColorItem16_1> colorItems = [];
    private ColorItem16_1? currentItem, currentItem2, currentItem3;

    public Vector2 AnchorPos => anchor.Position;
    public bool Has2Color => currentItem is not null && currentItem2 is not null;
    public bool IsCanColorsMix => Has2Color && ColorItem16_1.CanMixSkin(FirstPaint, SecondPaint);

    private ItemType FirstPaint => currentItem?.CurrentColor ?? ItemType.none;
    private ItemType SecondPaint => currentItem2?.CurrentColor ?? ItemType.none;

    /// <summary>
    /// None means either that a scoop is missing or that both are the same paint.
    /// </summary>
    public ColorItem16_1.SkinType GetMixSkin() =>
        Has2Color ? ColorItem16_1.GetSkinType(FirstPaint, SecondPaint) : ColorItem16_1.SkinType.none;

    public void AddColor(ItemType paint)
    {
        // Once the first place is taken, a further scoop repaints the second blob instead of using
        // another.
        if (currentItem is null)
            currentItem = Fill(GetOrCreateColorItem(), paint, colorOrder);
        else
            currentItem2 = Fill(currentItem2 ?? GetOrCreateColorItem(), paint, colorOrder2);
    }

    public void StartMix(bool isRight)
    {
        if (currentItem is null || currentItem2 is null)
            return;

        if (isRight)
        {
            // Fill sets the blob's first paint and AddColor its second; StartMix needs both to
            // choose the skin, such as red_blue.
            currentItem3 = Fill(currentItem3 ?? GetOrCreateColorItem(), FirstPaint, colorOrder3);
            currentItem3.AddColor(SecondPaint);
            currentItem3.StartMix();
        }

        currentItem.PlayWrong();
        // Only one of the two smears carries CleanBoard, so the board is cleared once.
        currentItem2.PlayWrong(isRight ? null : CleanBoard);
    }

    public void CleanBoard()
    {
        currentItem?.CleanColor();
        currentItem2?.CleanColor();
        currentItem3?.CleanColor();
        // Has2Color goes by these fields, so they must be let go along with the blobs.
        currentItem = currentItem2 = currentItem3 = null;
    }

    private static ColorItem16_1 Fill(ColorItem16_1 blob, ItemType paint, int order)
    {
        blob.IsBusy = true;
        blob.ChangeColor(paint);
        blob.ChangeOrder(order);
        return blob;
    }

    private ColorItem16_1 GetOrCreateColorItem()
    {
        // CleanColor makes a blob spare again; as only three are held at a time, the pool never
        // outgrows three.
        if (colorItems.Find(item => !item.IsBusy) is { } spare)
            return spare;

        var blob = ArboTool.Instance(colorItemTemplate, colorItemParent).Require<ColorItem16_1>();
        blob.Owner.LocalPosition = Vector2.Zero;
        colorItems.Add(blob);
        return blob;
    }
}
