namespace Tarnhollow.UI;

/// <summary>The credits, which a pop-up of the title menu holds as it would a puzzle.</summary>
public sealed class CreditWindow : BaseMiniGame, IChecked
{
    private const int OpenAnim = 1;
    private const int ClosedAnim = 2;

    public MultiAnimData smallAnim = new();

    /// <summary>Shown only while the pop-up stands fully open.</summary>
    public SceneObject gameContent = null!;

    public IEnumerable<SettingFault> FindFaults() => smallAnim.FindFaults(nameof(smallAnim));

    protected override void OnShowingHandle()
    {
        base.OnShowingHandle();
        gameContent.SetActive(false);
        smallAnim.PlayAnimation(OpenAnim, loop: true);
    }

    protected override void OnShowedHandle()
    {
        base.OnShowedHandle();
        gameContent.SetActive(true);
    }

    protected override void OnClosingHandle()
    {
        base.OnClosingHandle();
        gameContent.SetActive(false);
    }

    protected override void OnClosedHandle()
    {
        base.OnClosedHandle();
        smallAnim.PlayAnimation(ClosedAnim, loop: true);
        smallAnim.UpdateImmediately();
    }
}
