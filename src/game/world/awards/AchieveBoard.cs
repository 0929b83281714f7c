/*
 * Queues the ids of completed awards and shows them one at a time. A completion event adds its id
 * and tries the queue at once. While the board is open the id waits, and OnClosed tries the queue
 * again, so that each close brings up the next award.
 */
namespace Tarnhollow.World;

/// <summary>Announces each award as it is earned, one after another.</summary>
public sealed class AchieveBoard : ArboScreen
{
    private const float SecondsShown = 3;

    public SceneLabel titleLabel = null!;
    public SceneLabel descLabel = null!;
    public Image iconTex = null!;

    private readonly Queue<AchievementId> threadList = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        Target.SetActive(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        AchievementManager.On_AchievementCompleteHandle += OnAchievementComplete;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        AchievementManager.On_AchievementCompleteHandle -= OnAchievementComplete;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // Drops a close still pending from an earlier showing, which would otherwise cut this one
        // short.
        CancelCall(nameof(CloseScreen));
        CallLater(nameof(CloseScreen), SecondsShown);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        CheckNext();
    }

    private void OnAchievementComplete(AchievementId id)
    {
        threadList.Enqueue(id);
        CheckNext();
    }

    private void CheckNext()
    {
        // The opened test comes first, so that no id leaves the queue while another award is still
        // on show.
        if (!IsOpened && threadList.TryDequeue(out var id))
            ShowBy(id);
    }

    private void ShowBy(AchievementId id)
    {
        var award = ConfigManager.GetAchievementConfig(id);
        titleLabel.ChangeDialog(award.title);
        descLabel.ChangeDialog(award.desc);
        iconTex.Sprite = ConfigManager.GetAchievementIcon(award.icon);
        iconTex.MakePixelPerfect();
        ShowScreen();
    }
}
