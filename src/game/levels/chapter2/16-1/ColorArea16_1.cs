/*
 * Remembers which mix fills the pan and shows it as a skin; the host reads this to find an empty
 * pan and to refuse a mix that another pan already holds.
 */
using static Tarnhollow.Levels.ColorItem16_1;

namespace Tarnhollow.Levels;

/// <summary>A pan of the paintbox, which takes one mix.</summary>
public sealed class ColorArea16_1 : BaseObject
{
    public Skeleton skAnim = null!;
    public SceneObject shovelAnchor = null!;

    private SkinType curSkinType;

    public bool IsEmpty => curSkinType == SkinType.none;
    public Vector2 ShovelAnchorPos => shovelAnchor.Position;

    public bool IsSameType(SkinType type) => curSkinType == type;

    public void ChangeSkin(SkinType type)
    {
        curSkinType = type;
        SkAnimControl.ChangeSkin(skAnim, SkinName(type));
    }
}
