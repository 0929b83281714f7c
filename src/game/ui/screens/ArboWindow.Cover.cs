namespace Tarnhollow.UI;

// A window that lies wholly under the card of a window drawn over it is not drawn, which spares a screenful of
// paper, text and buttons that nobody could see. The kit's cards are sheets that paint nothing in the outer margin of
// their frame and hide whatever lies further in, but for the folded corner at the bottom right of the plain card.
public partial class ArboWindow
{
    private const float CardPaintsWithin = 10;
    private const float CardHidesWithin = 22;
    private const float CardFold = 60;

    private Image? card;
    private bool lookedForCard;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (WindowPanel is { } panel)
            panel.IsCovered = IsOpened && IsCoveredByAnother();
    }

    private (int Layer, int Order, int Depth) DrawKey => (SortingLayer.Rank, SortingLayerOrder, Depth);

    private Image? Card
    {
        get
        {
            if (!lookedForCard)
                (card, lookedForCard) = ((child ?? Owner).Find("card")?.Get<Image>(), true);
            return card;
        }
    }

    /// <summary>
    /// Two rectangles of the screen, which together make the part that its card hides while it shows upright at full
    /// strength: all of it but a fringe and the folded corner.
    /// </summary>
    private (Rect Left, Rect Top)? HiddenArea
    {
        get
        {
            if (!IsOpened || Card is not { IsRunning: true, Color.A: >= 1 } paper || paper.FinalAlpha < 1
                || paper.Owner.WorldMatrix is not { M12: 0, M21: 0 } toWorld)
            {
                return null;
            }

            var area = paper.Area.Grown(-CardHidesWithin);
            return (new Rect(area.Min, area.Max - new Vector2(CardFold, 0)).Transformed(toWorld),
                new Rect(area.Min + new Vector2(0, CardFold), area.Max).Transformed(toWorld));
        }
    }

    private bool IsCoveredByAnother()
    {
        Rect? extent = null;
        var shown = GUIControl.CurrentWindowList;
        for (int i = 0; i < shown.Count; i++)
        {
            if (GUIControl.GetWindow(shown[i]) is not { } other || other == this
                || other.DrawKey.CompareTo(DrawKey) <= 0 || other.HiddenArea is not var (left, top))
            {
                continue;
            }

            extent ??= Extent(child ?? Owner, null);
            if (extent is { } drawn && (Holds(left, drawn) || Holds(top, drawn)))
                return true;
        }

        return false;
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>Where the running renderers on and below an object draw. The window's own widget only frames it.</summary>
    private Rect? Extent(SceneObject holder, Rect? extent)
    {
        if (!holder.IsActive)
            return extent;

        foreach (var component in holder.Components)
        {
            if (component is not Renderer { IsRunning: true } renderer || renderer == WindowPanel?.Owner.Get<Widget>())
                continue;

            var bounds = renderer == Card
                ? Card.Area.Grown(-CardPaintsWithin).Transformed(holder.WorldMatrix)
                : renderer.Bounds;
            extent = extent is { } sofar ? sofar.Union(bounds) : bounds;
        }

        for (int i = 0; i < holder.Children.Count; i++)
            extent = Extent(holder.Children[i], extent);
        return extent;
    }
}
