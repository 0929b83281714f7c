namespace Tarnhollow.UI;

/// <summary>Grows a button while it is hovered and shrinks it while it is pressed. The scales are absolute.</summary>
public class ArboButtonScale : Component
{
    public SceneObject? tweenTarget;
    public Vector2 hover = new(1.05f);
    public Vector2 pressed = new(0.95f);
    public float duration = 0.2f;

    private Vector2? restScale;

    private SceneObject Target => tweenTarget ??= Owner;

    public void Init() => restScale ??= Target.LocalScale;

    public void SetPress(bool isPressed) => ScaleTo(isPressed ? pressed : null);

    public void SetHover(bool isOver) => ScaleTo(isOver ? hover : null);

    public void BeginTween(Vector2 scale) => TweenScale.Begin(Target, duration, scale).Ease = Ease.InOut;

    protected override void OnFirstFrame() => Init();

    protected override void OnDisabled()
    {
        if (restScale is not { } rest || Target.OrNull()?.Get<TweenScale>() is not { } tween)
            return;

        tween.Value = rest;
        tween.Stop();
    }

    private void ScaleTo(Vector2? scale)
    {
        if (!Enabled)
            return;

        Init();
        BeginTween(scale ?? restScale!.Value);
    }
}
