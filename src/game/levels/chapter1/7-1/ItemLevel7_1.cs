/*
 * Turns a press into a throw of the lever or, while the game wireUsedId is locked, into a rattle.
 * Both run on switchTween and differ by its tweenGroup, which is therefore set before each play.
 * ChangeSwitchState moves lamp and lever together and lets the host check the whole box.
 */
namespace Tarnhollow.Levels;

/// <summary>A switch of the fuse box with its lamp. It only rattles until the fuse wire is in.</summary>
public sealed class ItemLevel7_1 : PuzzlePiece, IChecked
{
    private const int LeverGroup = 1;
    private const int RattleGroup = 2;

    public PlayUITweens switchTween = null!;
    public GameId wireUsedId;
    public SpriteRenderer switchSpRender = null!;

    /// <summary>Normal, then hovered.</summary>
    public Sprite[] switchSps = [];

    /// <summary>In order: dark, lit, going out, lighting up.</summary>
    public MultiAnimData lightAnim = new();

    public bool IsSwitchOn { get; private set; }

    public bool IsFuseInstalled => UserData.GameIsUnLock(wireUsedId);

    public IEnumerable<SettingFault> FindFaults() => lightAnim.FindFaults(nameof(lightAnim));

    public void ChangeSwitchState(bool open, bool useTween)
    {
        ChangeLightState(open, useTween);
        switchTween.tweenGroup = LeverGroup;
        // Set before the host is asked, since GameLevel7_1.CheckUnlock reads it from each switch.
        IsSwitchOn = open;
        if (useTween)
            switchTween.PlayTweens(open);
        else if (open)
            switchTween.SetupToEnd();
        else
            switchTween.SetupToBeginning();

        // Turning a switch off cannot complete the box, so only turning on asks.
        if (open)
            AskHostToCheck();
        AudioSystem.PlayAudioWith(AudioId.XuanNiu_L7_1);
    }

    public void ChangeLightState(bool light, bool useTween)
    {
        if (useTween)
        {
            string change = light ? lightAnim.anim4 : lightAnim.anim3;
            // The change plays once, then the method calls itself without a tween to settle in the
            // matching loop: lighting up runs anim4, then loops anim2.
            lightAnim.PlayAnimation(change, loop: false, () => ChangeLightState(light, useTween: false));
        }
        else
        {
            lightAnim.PlayAnimation(light ? lightAnim.anim2 : lightAnim.anim1, loop: true);
        }
    }

    protected override void OnClickItem()
    {
        if (IsFuseInstalled)
        {
            ChangeSwitchState(!IsSwitchOn, useTween: true);
        }
        else
        {
            switchTween.tweenGroup = RattleGroup;
            switchTween.PlayForward();
        }
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        switchSpRender.Sprite = switchSps[IsHover ? 1 : 0];
    }
}
