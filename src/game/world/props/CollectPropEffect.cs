namespace Tarnhollow.World;

/// <summary>The icon of a collected prop, which pops up and then flies into the bag.</summary>
public sealed class CollectPropEffect : BaseObject
{
    private const float ShortestFlight = 0.1f;

    public Image icon = null!;
    public TweenScale tweenScale = null!;
    public TweenPosition tweenPos = null!;

    /// <summary>These two bend the straight flight into an arc.</summary>
    public Tween tweenX = null!, tweenY = null!;

    public Tween tweenAlpha = null!;
    public TweenPlayer flyTween = null!;

    /// <summary>Seconds of flight for each unit of distance.</summary>
    public float durationRatio = 0.1f;

    private Action? finishHandle;

    public bool IsDoing { get; private set; }

    /// <summary>Both ends of the flight are world positions of the interface. A scene prop arrives at once.</summary>
    public void StartFly(CollectPropParam param, Vector2 toPos, Action? finishHandle)
    {
        IsDoing = true;
        this.finishHandle = finishHandle;
        if (param.propType != Prop.PropType.popUpProp)
        {
            FlyFinish();
            return;
        }

        Owner.SetActive(true);
        icon.Sprite = param.overrideIcon ? param.iconText : ConfigManager.GetPropIcon((int)param.propId);
        icon.MakePixelPerfect();

        tweenPos.InWorldSpace = true;
        tweenPos.Stop();
        (tweenPos.From, tweenPos.To) = (param.fromPos, toPos);
        float duration = Vector2.Distance(param.fromPos, toPos) * durationRatio;
        tweenPos.Duration = tweenX.Duration = tweenY.Duration = tweenAlpha.Duration =
            duration > 0 ? duration : ShortestFlight;

        Owner.Position = param.fromPos;
        tweenScale.Replay();
    }

    public void ScaleTweenFinish() => flyTween.PlayForward();

    public void FlyFinish()
    {
        IsDoing = false;
        Owner.SetActive(false);
        tweenScale.SetToStart();
        tweenX.SetToStart();
        tweenY.SetToStart();
        tweenAlpha.SetToStart();
        finishHandle?.Invoke();
    }
}
