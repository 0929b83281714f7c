namespace Tarnhollow.Levels;

/// <summary>One piece of the box's seal.</summary>
public sealed class PillPieceL50 : BaseObject
{
    /// <summary>Its animations: unlit, lighting up, lit.</summary>
    public MultiAnimData animData = new();

    public void Init(bool isUnlock) => animData.PlayAnimation(isUnlock ? animData.anim3 : animData.anim1, true);

    public void UnlockFirstTime(Action finish) => animData.PlayAnimation(animData.anim2, false, () =>
    {
        Init(true);
        finish();
    });
}
