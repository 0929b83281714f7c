namespace Tarnhollow.Levels;

/// <summary>A switch with two pictures, which starts in its off one.</summary>
public sealed class LianxiBarCtrl : BaseObject
{
    public Sprite? m_LianxiBarOn;
    public Sprite? m_LianxiBarOff;
    public SpriteRenderer m_targetSprite = null!;

    protected override void OnStart()
    {
        base.OnStart();
        m_targetSprite.Sprite = m_LianxiBarOff;
    }
}
