/*
 * Rebuilds the pages of items from the held props and slides their parent to show one page.
 * Refresh makes the items, counts the pages, makes a dot for each and ends in MoveTo. The arrows
 * and Reveal go through MoveTo as well, which is the one place that sets the current page, the
 * arrows, the slide and the dots. OnAwake must have set pageWidth before that, or each page would
 * lie at offset zero.
 */
namespace Tarnhollow.UI;

/// <summary>The held props in the hint window: a grid that slides sideways, a page at a time.</summary>
public sealed class PropHintUI : BaseObject
{
    private const int ColumnsPerPage = 3;
    private const float IdleArrowAlpha = 0.2f;
    private const string CurrentDot = "ui/hint#黄点";
    private const string OtherDot = "ui/hint#白点";

    public SceneObject itemTemplate = null!;

    /// <summary>The parent of the items, which slides.</summary>
    public SceneObject parentTrans = null!;

    public Grid grid = null!;

    /// <summary>How many items make a page.</summary>
    public int sizeCount = 6;

    public Grid pointGrid = null!;
    public SceneObject pointTemplate = null!;
    public TweenPosition tweenPos = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;
    public SceneObject propContent = null!;
    public SceneObject noPropContent = null!;

    private readonly List<Image> points = [];
    private readonly List<PropHintItem> items = [];
    private int totalPage = 5;
    private float pageWidth;
    private float maxWidth;
    private int curPage;

    /// <summary>
    /// With 6 to a page, page 1 starts at item 6; null when the list is empty.
    /// </summary>
    public PropHintItem? FirstOnPage => items.ElementAtOrDefault(curPage * sizeCount);

    public void Refresh(string currentScene)
    {
        var props = UserData.GetPropList(onlyHeld: true, Config.GetChapter(currentScene));
        propContent.SetActive(props.Length > 0);
        noPropContent.SetActive(props.Length == 0);
        // Cleared before the early return, so that FirstOnPage finds no item left from an earlier
        // refresh.
        items.Clear();
        ArboTool.CleanChildren(parentTrans);
        if (props.Length == 0)
            return;

        // Fills at least one page: at 6 a page, 2 props get 4 empty places and 7 props get none.
        for (int i = 0; i < Math.Max(props.Length, sizeCount); i++)
            AddItem(i < props.Length ? props[i] : PropId.PROP_NONE);
        grid.Reposition();

        // Rounds up: 7 items at 6 a page give (7 + 5) / 6 = 2 pages.
        totalPage = (items.Count + sizeCount - 1) / sizeCount;
        MakePoints();

        // Limits the slide so that the last page shows no gap. With 7 items, 6 a page and a
        // maxPerLine of 2 there are 4 columns, of which 3 are in view, so page 1 moves by one
        // column and not by three.
        int columns = (items.Count + grid.maxPerLine - 1) / grid.maxPerLine;
        maxWidth = grid.cellWidth * (columns - sizeCount / grid.maxPerLine);

        // Props may have been used up since, and the page with them.
        MoveTo(Math.Min(curPage, totalPage - 1));
    }

    public void MoveTo(int page)
    {
        // Move asks for a page outside the range at either end, and nothing changes.
        if (page < 0 || page >= totalPage)
            return;

        curPage = page;
        Offer(leftBtn, page > 0);
        Offer(rightBtn, page < totalPage - 1);
        // The slide starts from where the parent stands now, so a turn made in mid-slide goes on
        // without a jump.
        tweenPos.Enabled = false;
        tweenPos.From = parentTrans.LocalPosition;
        tweenPos.To = parentTrans.LocalPosition with { X = Math.Max(-page * pageWidth, -maxWidth) };
        tweenPos.Replay();
        foreach (var (index, point) in points.Index())
            point.Sprite = Resources.Load<Sprite>(index == page ? CurrentDot : OtherDot);
    }

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    public void Move(int delta) => MoveTo(curPage + delta);

    /// <summary>Turns to the page of an item that keys or a pad have reached.</summary>
    public void Reveal(PropHintItem item) => MoveTo(items.IndexOf(item) / sizeCount);

    protected override void OnAwake()
    {
        base.OnAwake();
        leftBtn.onClick.Add(MoveLeft);
        rightBtn.onClick.Add(MoveRight);
        pageWidth = grid.cellWidth * ColumnsPerPage;
    }

    private static void Offer(Button arrow, bool leadsOn)
    {
        arrow.Interactable = leadsOn;
        arrow.Owner.Require<Widget>().Alpha = leadsOn ? 1 : IdleArrowAlpha;
    }

    private void AddItem(PropId prop)
    {
        var item = ArboTool.Instance(itemTemplate, parentTrans).Require<PropHintItem>();
        item.propId = prop;
        item.isUnlock = UserData.HadProp(prop);
        item.Owner.Name = (item.isUnlock ? "000_" : "") + NumberText.Of((int)prop);
        item.UpdateProperty();
        items.Add(item);
    }

    private void MakePoints()
    {
        points.Clear();
        ArboTool.CleanChildren(pointGrid.Owner);
        for (int page = 1; page <= totalPage; page++)
        {
            var point = ArboTool.Instance(pointTemplate, pointGrid.Owner);
            point.Name = NumberText.Of(page);
            points.Add(point.Require<Image>());
        }

        pointGrid.Reposition();
    }
}
