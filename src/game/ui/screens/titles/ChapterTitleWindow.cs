namespace Tarnhollow.UI;

/// <summary>Shows a chapter's name for a moment, or the game's own for chapter 0.</summary>
public sealed class ChapterTitleWindow : ArboWindow
{
    private const float StaySeconds = 3;

    public SceneObject normalObj = null!;
    public SceneLabel titleLabel = null!;
    public SceneLabel contentLabel = null!;
    public SceneObject introObj = null!;

    public static void Show(int chapter) => GUIControl.OpenWindow(ScreenName.ChapterTitle, false, chapter);

    /// <summary>Readies the card's pictures, some made at twice their size, while the level that shows it loads.</summary>
    public static void Prepare()
    {
        if (GUIControl.GetWindow(ScreenName.ChapterTitle) is not ChapterTitleWindow window)
            return;

        foreach (var part in window.normalObj.SelfAndDescendants(includeInactive: true))
            part.Get<Image>()?.Sprite?.Texture.PrepareShrunk();
    }

    public void UpdateChapter(int chapter)
    {
        if (chapter != 0)
        {
            ShowText(titleLabel, DialogId.chapter0Title, chapter);
            ShowText(contentLabel, DialogId.chapter0Content, chapter);
        }

        normalObj.SetActive(chapter != 0);
        introObj.SetActive(chapter == 0);
    }

    public void CloseSelf() => CloseScreen();

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        if (args is [int chapter, ..])
            UpdateChapter(chapter);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CancelCall(nameof(CloseSelf));
        CallLater(nameof(CloseSelf), StaySeconds);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        CancelCall(nameof(CloseSelf));
    }

    private static void ShowText(SceneLabel label, DialogId first, int chapter)
    {
        // A label that follows no text would keep the last chapter's.
        label.ChangeText("");
        label.ChangeDialog(chapter is >= 1 and <= 4 ? first + chapter : DialogId.none);
    }
}
