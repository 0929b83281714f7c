namespace Tarnhollow.UI;

/// <summary>Shows a chapter's title each time it turns on.</summary>
public sealed class ChapterTitleTrigger : TriggerObject
{
    public int chapter;

    protected override void OnStart()
    {
        base.OnStart();
        ChapterTitleWindow.Prepare();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Arbo.CheckShowChapterTitle(chapter);
    }
}
