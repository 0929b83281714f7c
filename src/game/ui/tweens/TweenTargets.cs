namespace Tarnhollow.UI;

/// <summary>Finds what a tween or a player of tweens acts on.</summary>
internal static class TweenTargets
{
    public static T[] Gather<T>(this SceneObject owner, bool includeChildren) where T : class =>
        includeChildren ? owner.GetAllBelow<T>(includeInactive: true) : owner.GetAll<T>();
}
