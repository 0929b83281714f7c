namespace Tarnhollow.Core;

/// <summary>Shows other objects while its own is active, or with <see cref="reverse"/> while it is not.</summary>
public sealed class BindActiveObjects : BaseObject
{
    public SceneObject[] bindList = [];
    public bool reverse;
    public bool isValid = true;

    public void SetBindActive(bool value)
    {
        if (!isValid)
            return;

        foreach (var bound in bindList)
            bound.OrNull()?.SetActive(value != reverse);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SetBindActive(true);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SetBindActive(false);
    }
}
