/*
 * Turns a board between two tabs with chained animations and keeps the tab buttons in step.
 * SelectTab lets go of the old tab and then shows the new one, both through ShowTab. A tweened
 * turn holds isBusy until the idle loop starts, and requests made meanwhile are dropped, not
 * queued.
 */
namespace Tarnhollow.UI;

/// <summary>A board that turns between its sound tab and its credit tab.</summary>
public class GameMenuSetting : BaseObject, IChecked
{
    private const int NoTab = -1;
    private const int SoundTab = 0;
    private const int CreditTab = 1;

    public MultiAnimData boardAnim = new();
    public GameMenuBtnLevel0 soundBtn = null!;
    public GameMenuBtnLevel0 creditBtn = null!;

    private int curTabIndex = NoTab;
    private bool isBusy;

    public void ChangeTab1() => SelectTab(SoundTab, useTween: true);

    public void ChangeTab2() => SelectTab(CreditTab, useTween: true);

    public void SelectTab(int tab, bool useTween)
    {
        if (isBusy)
            return;

        // ShowTab reads curTabIndex, so the old tab must be released before the index changes. At
        // the start there is none to release, and ShowTab would take -1 for the sound tab.
        if (curTabIndex != NoTab)
            ShowTab(isSelect: false, useTween);
        curTabIndex = tab;
        ShowTab(isSelect: true, useTween);
    }

    public void PlayBoardAct(int tab)
    {
        isBusy = true;
        // The credit tab plays 1, then 4, then loops 8; the sound tab plays 3, then 2, then loops
        // 5.
        var (first, second) = tab == CreditTab ? (1, 4) : (3, 2);
        boardAnim.PlayAnimation(first, loop: false, () => boardAnim.PlayAnimation(second, loop: false, PlayBoardIdle));
    }

    public void PlayBoardIdle()
    {
        isBusy = false;
        boardAnim.PlayAnimation(curTabIndex == SoundTab ? 5 : 8, loop: true);
    }

    public IEnumerable<SettingFault> FindFaults() => boardAnim.FindFaults(nameof(boardAnim));

    protected override void OnStart()
    {
        base.OnStart();
        SelectTab(SoundTab, useTween: false);
    }

    private void ShowTab(bool isSelect, bool useTween)
    {
        // Busy first: a button without a press animation runs its callbacks at once, and they ask for its tab again.
        if (useTween)
            PlayBoardAct(curTabIndex);
        else
            PlayBoardIdle();

        var button = curTabIndex == CreditTab ? creditBtn : soundBtn;
        if (isSelect)
            button.SetSelect(useTween);
        else
            button.SetUnSelect(useTween);
    }
}
