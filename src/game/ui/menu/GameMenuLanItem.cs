/*
 * Plays the animations of one language entry and passes its click up to the GameMenuLanguage above
 * it, which owns the choice and the mark. That list calls PlayActAnim for an animated change, or
 * SetHover and SetUnHover for a direct one.
 */
namespace Tarnhollow.UI;

/// <summary>One language of the menu's list. The items may share a skeleton, each with its own animations.</summary>
public class GameMenuLanItem : BaseLevelItem, IChecked
{
    public Skeleton skAnim = null!;
    public LanguageId languageId = LanguageId.Chinese;
    public string animPrefix = "";

    /// <summary>
    /// A prefix of "en" gives "en/act_down"; the skeleton must hold all four names built this way.
    /// </summary>
    public string InActAnim => animPrefix + "/act_down";
    public string OutActAnim => animPrefix + "/act_up";
    public string InIdleAnim => animPrefix + "/normal2";
    public string OutIdleAnim => animPrefix + "/normal";

    public void OnClickItem() => Owner.GetAbove<GameMenuLanguage>()?.OnClickMenuLanItem(this);

    /// <summary>
    /// The matching idle loop follows as the callback of the one-shot animation.
    /// </summary>
    public void PlayActAnim(bool isIn) =>
        PlayAnimation(isIn ? InActAnim : OutActAnim, loop: false, isIn ? SetHover : SetUnHover);

    public void SetHover() => PlayAnimation(InIdleAnim, loop: true);

    public void SetUnHover() => PlayAnimation(OutIdleAnim, loop: true);

    public bool PlayAnimation(string name, bool loop, Action? complete = null) =>
        SkAnimControl.PlayAnimation(skAnim, name, loop, complete);

    public IEnumerable<SettingFault> FindFaults() =>
        skAnim.Lacks(nameof(animPrefix), [InActAnim, OutActAnim, InIdleAnim, OutIdleAnim]);
}
