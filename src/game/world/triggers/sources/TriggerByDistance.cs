namespace Tarnhollow.World;

/// <summary>Turns triggers on whenever the hero walks within, or beyond, a distance of an anchor.</summary>
public sealed class TriggerByDistance : BaseObject
{
    public SceneObject? anchor;
    public float radius = 1;
    public Condition triggerCondition = Condition.triggerOutSide;
    public TriggerObject[] triggers = [];

    public enum Condition { triggerInside, triggerOutSide }

    protected override void OnActivate()
    {
        base.OnActivate();
        Role.On_PlayerWalking += Check;
        Check();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Role.On_PlayerWalking -= Check;
    }

    private void Check()
    {
        if (anchor == null || LevelControl.instance.OrNull()?.CurrentHero.OrNull() is not { } hero)
            return;

        float distance = Vector2.Distance(hero.CurrentPos, anchor.Position);
        if (triggerCondition == Condition.triggerInside ? distance <= radius : distance >= radius)
            ArboTool.TurnTriggers(triggers, true);
    }
}
