/*
 * Runs three pages of text as a cycle between a routine and a tween callback. PlayTween sets the
 * page's text and starts Play, which waits, wipes in, waits again and wipes out. The end of the
 * wipe out runs PlayFinish, which advances index and either calls PlayTween again or closes the
 * window. The texts in story are rebuilt at each showing and at each language change while active.
 * Both wait lists need an entry for every page, since Play indexes them directly.
 */
namespace Tarnhollow.UI;

/// <summary>Three captions in turn, each wiped in and out in the direction in which the language is read.</summary>
public sealed class GameTextTitleWindow : ArboWindow
{
    private const int PageCount = 3;

    public TextDisplayMode mode;
    public Label verticalUILabel = null!;
    public Label horizontalUILabel = null!;
    public VirticalText virticalText = null!;
    public TweenMask tweenMask = null!;

    /// <summary>Text ids, parted by commas; the digit after "L11Story" is the page that each belongs to.</summary>
    [TextId]
    public string storyId = "L11Story1_1,L11Story1_2,L11Story2_1,L11Story2_2,L11Story3_1,L11Story3_2";

    /// <summary>For each page, the seconds before it appears and the seconds that it stays.</summary>
    public List<float> spaceWait = [], displayWait = [];

    /// <summary>How far the mask slides.</summary>
    public float offset = 2200;

    private readonly Dictionary<int, string> story = [];
    private Label? useUILabel;
    private int index;

    public enum TextDisplayMode { HorizontalRow, VerticalRow }

    public static void Show() => GUIControl.OpenWindow(ScreenName.GameTextTitle);

    public static void Close()
    {
        if (GUIControl.IsWindowShow(ScreenName.GameTextTitle))
            GUIControl.CloseWindow(ScreenName.GameTextTitle);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ConfigManager.On_LanguageChanged += UpDateLanguage;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ConfigManager.On_LanguageChanged -= UpDateLanguage;
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        index = 0;
        verticalUILabel.Owner.SetActive(false);
        horizontalUILabel.Owner.SetActive(false);
        // Has to come before PlayTween, which reads both story and the label chosen here.
        UpDateLanguage();
        TweenMaskInit();
        PlayTween();
    }

    protected override void OnClosing()
    {
        base.OnClosing();

        // Left over from a showing that was cut short, these would turn the pages of the next one.
        StopRoutine(nameof(Play));
        tweenMask.Finished.Remove(PlayFinish);
        tweenMask.Stop();
    }

    /// <summary>
    /// Joins, in listed order, the texts whose ids contain "L11Story" and the page number: by
    /// default page 1 gets L11Story1_1 followed by L11Story1_2. A page without ids gets an empty
    /// string, so story has an entry for each page.
    /// </summary>
    private void Ergodic()
    {
        string[] ids = storyId.Split(',');
        for (int page = 0; page < PageCount; page++)
        {
            var ofPage = ids.Where(id => id.Contains($"L11Story{page + 1}", StringComparison.Ordinal));
            story[page] = string.Concat(ofPage.Select(id => ConfigManager.GetDialogText(id)));
        }
    }

    private void UpDateLanguage()
    {
        Ergodic();
        SetMode(UserData.CurrentLanguage is LanguageId.Chinese or LanguageId.ChineseTraditional or LanguageId.Japanese);
    }

    private void SetMode(bool isVerticalRow)
    {
        mode = isVerticalRow ? TextDisplayMode.VerticalRow : TextDisplayMode.HorizontalRow;
        SetUseUILabel(isVerticalRow ? verticalUILabel : horizontalUILabel);
    }

    private void SetUseUILabel(Label label)
    {
        // Hiding comes first because the label may be the one already in use; the other order
        // would leave it hidden.
        useUILabel?.Owner.SetActive(false);
        useUILabel = label;
        label.Owner.SetActive(true);
    }

    private void TweenMaskInit()
    {
        (tweenMask.From, tweenMask.To) = (new(offset, 0), Vector2.Zero);
        // PlayTween sets the text before the first wait, so the mask must already be away from
        // zero, the position at which a caption is fully shown.
        tweenMask.SetToStart();
    }

    private void PlayTween()
    {
        useUILabel?.Owner.Require<SceneLabel>().ChangeText(story[index]);
        virticalText.ChangText(story[index]);
        StartRoutine(Play(), nameof(Play));
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(spaceWait[index]);
        FadeIn();
        yield return Wait.Seconds(displayWait[index]);
        FadeOut();
    }

    /// <summary>
    /// Mirrors the slide for the reading direction. With an offset of 2200, horizontal text wipes
    /// in from -2200 to 0 and out from 0 to 2200; vertical text goes from 2200 to 0 and then to
    /// -2200.
    /// </summary>
    private float GetModeOffset(float value) => mode == TextDisplayMode.HorizontalRow ? -value : value;

    private void FadeIn() => Fade(new(GetModeOffset(offset), 0), Vector2.Zero);

    private void FadeOut()
    {
        Fade(Vector2.Zero, new(-GetModeOffset(offset), 0));
        // Added for the wipe out alone, so the end of a wipe in does not turn the page.
        tweenMask.Finished.Add(PlayFinish);
    }

    private void Fade(Vector2 from, Vector2 to)
    {
        (tweenMask.From, tweenMask.To) = (from, to);
        tweenMask.Replay();
    }

    private void PlayFinish()
    {
        // Removed before the next page starts, or the end of its wipe in would count as the end of
        // that page.
        tweenMask.Finished.Remove(PlayFinish);
        if (++index < PageCount)
        {
            PlayTween();
            return;
        }

        Log.Info("播放完成关闭窗口");
        CloseScreen();
    }
}
