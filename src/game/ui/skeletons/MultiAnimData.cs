/*
 * Maps the numbers 1 to 12 to animation names and hands playback to SkAnimControl, so it shares
 * the skeleton's one controller with other callers. An empty name marks an unused slot.
 */
namespace Tarnhollow.UI;

/// <summary>A skeleton with up to twelve animations that are chosen by number.</summary>
public sealed class MultiAnimData
{
    /// <summary>
    /// Has to match the cases in GetAnim: FindFaults checks only the numbers from 1 to this one.
    /// </summary>
    private const int Slots = 12;

    public Skeleton? skAnim;
    public string anim1 = "";
    public string anim2 = "";
    public string anim3 = "";
    public string anim4 = "";
    public string anim5 = "";
    public string anim6 = "";
    public string anim7 = "";
    public string anim8 = "";
    public string anim9 = "";
    public string anim10 = "";
    public string anim11 = "";
    public string anim12 = "";

    public string CurrentAnimName => skAnim.OrNull()?.Animation ?? "";

    public string GetAnim(int number) => number switch
    {
        1 => anim1,
        2 => anim2,
        3 => anim3,
        4 => anim4,
        5 => anim5,
        6 => anim6,
        7 => anim7,
        8 => anim8,
        9 => anim9,
        10 => anim10,
        11 => anim11,
        12 => anim12,
        _ => "",
    };

    public bool HasAnim(int number) => GetAnim(number) != "";

    public bool PlayAnimation(string name, bool loop, Action? complete = null) =>
        SkAnimControl.PlayAnimation(skAnim, name, loop, complete);

    /// <summary>
    /// False for an empty slot or a number outside 1 to 12, as GetAnim(13) gives "". It is also
    /// false when the animation is already current, and then complete is not kept.
    /// </summary>
    public bool PlayAnimation(int number, bool loop, Action? complete = null) =>
        HasAnim(number) && PlayAnimation(GetAnim(number), loop, complete);

    public void UpdateImmediately() => SkAnimControl.UpdateAnimationImmediately(skAnim);

    /// <summary>The names that the rig lacks, as faults of the holder's <paramref name="setting"/>.</summary>
    public IEnumerable<SettingFault> FindFaults(string setting) =>
        skAnim.Lacks(setting, Enumerable.Range(1, Slots).Select(GetAnim));
}
