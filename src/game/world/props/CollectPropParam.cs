namespace Tarnhollow.World;

/// <summary>Announces a collected prop, so that its icon can fly to the bag.</summary>
public struct CollectPropParam
{
    public PropId propId;
    public Vector2 fromPos;
    public Prop.PropType propType;
    public bool overrideIcon;
    public Sprite? iconText;
}
