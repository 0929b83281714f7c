namespace Tarnhollow.Core;

/// <summary>The toolbox that all of the game shares, with a file for each topic.</summary>
public static partial class ArboTool
{
    /// <summary>Copies a template, to sit under its new parent as the template sat under its own.</summary>
    public static SceneObject Instance(SceneObject obj, SceneObject? parent) => obj.Copy(parent);

    /// <summary>Leaves the object childless at once, though the children live to the end of the frame.</summary>
    public static void CleanChildren(SceneObject? parent)
    {
        while (parent != null && parent.Children.Count > 0)
        {
            var child = parent.Children[0];

            // At the top of the scene, the child of a hidden parent would otherwise wake.
            if (!child.IsActive)
                child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void DestroyObject(Entity? obj) => obj.OrNull()?.Destroy();

    public static void DestroyArray(IEnumerable<Entity?> objects)
    {
        foreach (var obj in objects)
            DestroyObject(obj);
    }

    public static T[] FindActive<T>() where T : class => Scenes.FindAll<T>();

    /// <summary>Turns each trigger on or off in order, passing over those that are gone.</summary>
    public static void TurnTriggers(IReadOnlyList<TriggerObject?>? triggers, bool on)
    {
        for (int i = 0; i < triggers?.Count; i++)
        {
            if (on)
                triggers[i].OrNull()?.TurnOn();
            else
                triggers[i].OrNull()?.TurnOff();
        }
    }

    /// <param name="reset">Start from the beginning of that direction, not from where the tween stands.</param>
    public static void ReplayUITweener(Tween tw, bool forward, bool reset = true)
    {
        tw.Play(forward);
        if (reset)
            tw.Rewind();
    }

    /// <summary>Calls a method by name on the active object of that name, if there is one.</summary>
    public static void EngineSendMessage(string goName, string handleName, object? param = null) =>
        Scenes.Find(goName)?.Send(handleName, param);

    public static void SetColliderTrigger(SceneObject go, bool trigger, bool includeChildren = false)
    {
        go.Get<Collider>()?.IsTrigger = trigger;
        if (!includeChildren)
            return;

        foreach (var collider in go.GetAllBelow<Collider>())
            collider.IsTrigger = trigger;
    }

    /// <summary>Has the interface treat an active object as lying under the pointer.</summary>
    public static void HoverObject(SceneObject? go)
    {
        if (go is { IsActive: true })
            UiCamera.HoveredObject = go;
    }

    public static void CleanHover() => UiCamera.HoveredObject = null;
}
