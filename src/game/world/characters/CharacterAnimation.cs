namespace Tarnhollow.World;

/// <summary>The two ways in which the states and actions of characters play their figure.</summary>
internal static class CharacterAnimation
{
    /// <returns>False when that animation is the current one already.</returns>
    public static bool PlayOnce(this Skeleton figure, string animation, bool crossFade, Action complete)
    {
        if (crossFade)
            return SkAnimControl.PlayAnimation(figure, animation, false, complete);

        float mix = SkAnimControl.GetDefaultMix(figure);
        SkAnimControl.SetDefaultMix(figure, 0);
        bool started = SkAnimControl.PlayAnimation(figure, animation, false, complete);
        SkAnimControl.UpdateAnimationImmediately(figure);
        SkAnimControl.SetDefaultMix(figure, mix);
        return started;
    }

    public static void LoopAnyOf(this Skeleton figure, string[] animations)
    {
        if (ArboTool.GetRandomValueFromList(animations) is { } animation)
            SkAnimControl.PlayAnimation(figure, animation, true);
    }
}
