/*
 * Opens, steps through and closes the language list. isLanguageChoosing tells whether it is open
 * and hoverIndex which entry is marked; changes to the mark go through SetHoverIndex, which keeps
 * the button's look and the colliders in step. A first press opens the list, and a second sends
 * the marked entry's click back to OnClickMenuLanItem, which stores the language and closes the
 * list. One index serves both languageIds and languageItems, so the two must have the same order.
 */
namespace Tarnhollow.UI;

/// <summary>The title menu's language button and its list, whose last two entries stand left of the others.</summary>
public class GameMenuLanguage : BaseGameMenuItem
{
    private const int NoHover = -1;
    private const int LeftColumnLength = 2;

    public List<LanguageId> languageIds = [];
    public List<GameMenuLanItem> languageItems = [];
    public SceneObject hoverItem = null!;
    public Tween languageTween = null!;
    public ClickArea languageBtnArea = null!;
    public ArboButtonScale languageBtnScale = null!;
    public GameMenu gameMenu = null!;
    public List<PolygonCollider> polygonCollider2Ds = [];

    private bool isLanguageChoosing;
    private int hoverIndex = NoHover;

    /// <summary>
    /// A current language missing from the list gives -1, which becomes 0, the first entry.
    /// </summary>
    public int LanguageIndex => Math.Max(0, languageIds.IndexOf(UserData.CurrentLanguage));

    public GameMenuLanItem GetLanguageItem(int index) => languageItems[index];

    /// <returns>Whether the list took the direction.</returns>
    public bool Move(bool left, bool right, bool up, bool down)
    {
        // False lets MenuInput.Move hand the direction to the general navigation.
        if (!isLanguageChoosing)
            return false;
        if (!up && !down)
            return (left || right) && HorizontalNext(left ? -1 : 1);

        HoverNext(up ? -1 : 1);
        return true;
    }

    public void HoverNext(int step)
    {
        // Wraps at both ends: with five languages, stepping down from 4 gives 5, past the last, so
        // 0; stepping up from 0 gives 4.
        int index = hoverIndex + step;
        int last = languageIds.Count - 1;
        HoverLanguageItem(index < 0 ? last : index > last ? 0 : index, justNow: false);
    }

    public bool HorizontalNext(int step)
    {
        // With seven languages the left column starts at 5. From 2 a step left goes to 5, and from
        // 6 a step right goes to 0. Any other step changes nothing and returns false, which frees
        // the direction for the general navigation.
        int leftColumn = languageIds.Count - LeftColumnLength;
        bool changesColumn = hoverIndex < leftColumn ? step < 0 : step > 0;
        if (changesColumn)
            HoverLanguageItem(step < 0 ? leftColumn : 0, justNow: false);
        return changesColumn;
    }

    public void OnClickMenuLanItem(GameMenuLanItem item)
    {
        if (!gameMenu.CanControl)
            return;

        // On a closed list a click only opens it, whichever entry was hit. On an open one, an
        // entry whose language is not in languageIds is ignored.
        if (!isLanguageChoosing)
            SetLanguageChoosing(true);
        else if (languageIds.IndexOf(item.languageId) is >= 0 and var index)
            ChangeLanguage(index);
    }

    public void ChangeLanguage(int index)
    {
        // Stored before closing, because closing plays the out animation of the entry at
        // LanguageIndex, which reads this value.
        UserData.CurrentLanguage = languageIds[index];
        SetLanguageChoosing(false);
    }

    public void SetLanguageChoosing(bool choose)
    {
        // The Chinese version never opens the list, and asking for the present state does not
        // replay its animation.
        if (Config.IsChineseVersion || choose == isLanguageChoosing)
            return;

        isLanguageChoosing = choose;
        if (choose)
            HoverLanguageItem(LanguageIndex, justNow: true);
        else
            UnHoverLanguageItem(LanguageIndex, justNow: true);
    }

    public void HoverLanguageItem(int index, bool justNow)
    {
        SetHoverIndex(index);
        if (justNow)
            GetLanguageItem(index).PlayActAnim(isIn: true);
        else
            GetLanguageItem(index).SetHover();
    }

    public void UnHoverLanguageItem(int index, bool justNow)
    {
        SetHoverIndex(NoHover);
        if (justNow)
            GetLanguageItem(index).PlayActAnim(isIn: false);
        else
            GetLanguageItem(index).SetUnHover();
    }

    /// <summary>Lets the open list's mark follow the mouse.</summary>
    public void PointAt(int index)
    {
        if (isLanguageChoosing && gameMenu.CanControl)
            HoverLanguageItem(index, justNow: false);
    }

    /// <summary>For when the mouse leaves an entry, so that closing the list by its button changes nothing.</summary>
    public void PointAtCurrent() => PointAt(LanguageIndex);

    public void UpdateHoverItem()
    {
        // The button is marked only while no entry is, so opening the list moves the mark from the
        // button to an entry.
        bool isMarked = IsHover && hoverIndex == NoHover;
        hoverItem.SetActive(isMarked);
        languageBtnScale.SetHover(isMarked);
    }

    public void ReplayLanguageBtnTween() => ArboTool.ReplayUITweener(languageTween, forward: true);

    public void IsPolygonCollider2DsActive(bool active)
    {
        foreach (var shape in polygonCollider2Ds)
            shape.Enabled = active;
    }

    public void HoverInByTouch() => HoverByTouch(languageBtnScale, true);

    public void HoverOutByTouch() => HoverByTouch(languageBtnScale, false);

    protected override void OnStart()
    {
        base.OnStart();
        // Sets the closed look directly, since SetLanguageChoosing(false) would return early on a
        // list that is not open.
        UnHoverLanguageItem(LanguageIndex, justNow: false);
        ListenTo(languageBtnArea, HoverInByTouch, HoverOutByTouch);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        if (!gameMenu.CanControl)
            return;

        // Losing the hover closes the list and leaves the language as it was.
        if (!IsHover)
            SetLanguageChoosing(false);
        UpdateHoverItem();
    }

    protected override void OnPressItem(bool useTouch)
    {
        base.OnPressItem(useTouch);
        if (!gameMenu.CanControl)
            return;

        if (!isLanguageChoosing)
        {
            ReplayLanguageBtnTween();
            SetLanguageChoosing(true);
        }
        else if (hoverIndex != NoHover)
        {
            // Goes through the entry's own click, so a confirm and a click on the entry share one
            // path.
            GetLanguageItem(hoverIndex).OnClickItem();
        }
    }

    private void SetHoverIndex(int index)
    {
        hoverIndex = index;
        UpdateHoverItem();
        // The shapes are enabled only while an entry is marked.
        IsPolygonCollider2DsActive(index != NoHover);
    }
}
