namespace Tarnhollow.UI;

/// <summary>A button that shows a child object for each state.</summary>
public class ArboUIAdvanceButton : BaseArboUIButton
{
    public SceneObject? normalObject;
    public SceneObject? hoverObject;
    public SceneObject? pressObject;
    public SceneObject? disableObject;

    /// <summary>Shows one of the four objects and hides the others; given none, it changes nothing.</summary>
    public void ShowObject(SceneObject? shown)
    {
        if (shown == null)
            return;

        foreach (var look in (ReadOnlySpan<SceneObject?>)[normalObject, hoverObject, pressObject, disableObject])
            look?.SetActive(look == shown);
    }

    protected override void OnSetStateHandle(State state, bool immediate)
    {
        base.OnSetStateHandle(state, immediate);
        ShowObject(state switch
        {
            State.Hover => hoverObject ?? normalObject,
            State.Pressed => pressObject,
            State.Disabled => disableObject ?? normalObject,
            _ => normalObject,
        });
    }
}
