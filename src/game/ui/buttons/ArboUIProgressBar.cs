namespace Tarnhollow.UI;

/// <summary>A value from 0 to 1, shown by a thumb that travels across the box collider of a background.</summary>
public class ArboUIProgressBar : ArboUIInput
{
    private const float PanStepSeconds = 0.3f;

    /// <summary>Two or more snap the value to that many evenly spaced stops.</summary>
    public int numberOfSteps;

    public SceneObject? thumb;
    public FillDirection fillDirection;

    /// <summary>The bar's own object, as by default, or a child of it.</summary>
    public SceneObject? background;

    /// <summary>The value before snapping.</summary>
    public float currentValue = 1;

    public CallbackList onChange = new();

    private BoxCollider? box;
    private bool isPlaced;
    private double nextPanTime;

    public delegate void OnDragFinished();

    public enum FillDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>The bar whose change callbacks are running.</summary>
    public static ArboUIProgressBar? current { get; private set; }

    public OnDragFinished? onDragFinished { get; set; }

    public float value
    {
        get => HasSteps ? MathF.Round(currentValue * (numberOfSteps - 1)) / (numberOfSteps - 1) : currentValue;
        set => Set(value);
    }

    public int CurrentStep
    {
        get => GetStepByValue(numberOfSteps);
        set
        {
            if (HasSteps)
                Set(GetValueByStep(value, numberOfSteps));
            else
                Log.Error("numberOfSteps为0，无法通过step设置value");
        }
    }

    public float StepPercent => GetStepPercent(numberOfSteps);
    public bool isHorizontal => fillDirection is FillDirection.LeftToRight or FillDirection.RightToLeft;
    public bool isInverted => fillDirection is FillDirection.RightToLeft or FillDirection.TopToBottom;

    private bool HasSteps => numberOfSteps >= 2;

    public static float GetStepPercent(int totalStep) => totalStep < 2 ? 0 : 1f / (totalStep - 1);

    public static int GetStepByValue(int totalStep, float curValue) =>
        totalStep < 2 ? -1 : (int)MathF.Round(curValue * (totalStep - 1));

    public int GetStepByValue(int totalStep) => GetStepByValue(totalStep, value);

    public float GetValueByStep(int step, int totalStep) => totalStep < 2 ? value : step / (totalStep - 1f);

    public void Set(float val, bool notify = true)
    {
        float before = value;
        currentValue = Maths.Clamp01(val);
        if (!isPlaced || value == before)
            return;

        ForceUpdate();
        if (notify && IsRunning)
            Notify();
    }

    public float ScreenToValue(Vector2 screenPoint) =>
        Camera.Showing(Owner) is { } camera ? LocalToValue(Owner.ToLocal(camera.ScreenToWorld(screenPoint))) : value;

    /// <summary>The value at a point of the bar's space; beyond the ends it is outside 0 to 1.</summary>
    public virtual float LocalToValue(Vector2 point)
    {
        if (GetLocalBound() is not { } bounds)
            return value;

        var share = (point - bounds.Min) / bounds.Size;
        return Directed(isHorizontal ? share.X : share.Y);
    }

    /// <summary>Puts the thumb where the value is.</summary>
    public virtual void ForceUpdate()
    {
        if (GetLocalBound() is not { } bounds || thumb == null)
            return;

        var place = bounds.Min + bounds.Size * Directed(value);
        thumb.LocalPosition = isHorizontal
            ? thumb.LocalPosition with { X = place.X }
            : thumb.LocalPosition with { Y = place.Y };
    }

    protected virtual void Upgrade() { }

    protected override void OnStart()
    {
        base.OnStart();
        isPlaced = true;
        Upgrade();
        if (current == null)
            Notify();
        ForceUpdate();
    }

    protected override void OnPan(Vector2 delta)
    {
        float change = isHorizontal ? delta.X : delta.Y;
        if (HasSteps)
        {
            if (Clock.Time < nextPanTime)
                return;

            nextPanTime = Clock.Time + PanStepSeconds;
            change = Math.Sign(change) * StepPercent;
        }

        if (Enabled)
            Set(currentValue + (isInverted ? -change : change));
    }

    private float Directed(float share) => isInverted ? 1 - share : share;

    private void Notify()
    {
        var outer = current;
        current = this;
        onChange.Run();
        current = outer;
    }

    private Rect? GetLocalBound()
    {
        box ??= (background ?? Owner).Get<BoxCollider>();
        if (box == null)
            return null;

        // It is only a measure, and must take no input.
        box.Enabled = false;
        var origin = box.Owner == Owner ? Vector2.Zero : box.Owner.LocalPosition;
        return Rect.FromCenter(origin + box.Offset, box.Size);
    }
}
