namespace Tarnhollow.Platform;

/// <summary>
/// A named node of the scene tree, with a place, children and components. A tree that is not in the scene (a stored
/// template, or a scene still loading) is inert: nothing in it wakes.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private Component[] components = [];
    private bool isActiveSelf = true;
    private bool isDying;

    /// <summary>
    /// Makes an empty object under <paramref name="parent"/> and on its layer, or at the top of the scene.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, inScene: true) { }

    internal SceneObject(string name, SceneObject? parent, bool inScene)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent, inScene);
        IsActive = CanBeActive;
    }

    public string Name { get; set; }

    /// <summary>One of the project's tags, or empty.</summary>
    public string Tag { get; set; } = "";

    /// <summary>An index into the project's layers; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>
    /// The components as they are now; adding or destroying one does not change a span already taken.
    /// </summary>
    public ReadOnlySpan<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf => isActiveSelf;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsSceneRoot { get; private set; }

    internal bool IsKept { get; private set; }

    private bool CanBeActive => isActiveSelf && !isDying && (Parent?.IsActive ?? IsSceneRoot);

    public void SetActive(bool active)
    {
        isActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot be put inside itself.", nameof(parent));

        var (world, depth) = (WorldMatrix, Z);
        Unlink();
        Link(parent, inScene: true);
        if (keepWorldPlace)
            PlaceAt(world, depth);
        MarkMoved();
        RefreshActivity();
        DrawOrder.Invalidate();
    }

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent.children.Remove(this))
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            DrawOrder.Invalidate();
        }
    }

    /// <summary>Moves the object to the top of the scene, where it outlives scene loads.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as <c>door/handle</c>, active or not.</summary>
    public SceneObject? Find(string path) => path.Split('/')
        .Aggregate<string, SceneObject?>(this, (parent, name) => parent?.children.Find(child => child.Name == name));

    /// <summary>
    /// This object and its descendants, depth first. Inactive branches below it are left out unless asked for.
    /// </summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Adds a component, which wakes at once on an active object, after <paramref name="setUp"/> has run.
    /// </summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component without which the caller cannot work.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class =>
        GetAllBelow<T>(includeInactive).FirstOrDefault();

    public T[] GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>
    /// Calls the named method on each of this active object's components that has it, and tells whether any had. A
    /// method without a parameter hears the message too.
    /// </summary>
    public bool Send(string message, object? argument = null)
    {
        if (!IsActive)
            return false;

        bool heard = false;
        foreach (var component in components)
        {
            if (component.IsDestroyed || NamedMethod.Find(component.GetType(), message, argument) is not { } method)
                continue;

            heard = true;
            method.Call(component, argument);
        }

        return heard;
    }

    /// <summary>Sends a message to this object and then to each of its ancestors.</summary>
    public bool SendUp(string message, object? argument = null) =>
        Send(message, argument) | (Parent?.SendUp(message, argument) ?? false);

    /// <summary>
    /// Copies the object with its children and settings into the scene, keeping its local place. References to objects
    /// inside it point into the copy.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.EnterScene(parent);
        return copy;
    }

    public override string ToString() => Path;

    internal void EnterScene(SceneObject? parent = null)
    {
        Link(parent, inScene: true);
        MarkMoved();
        RefreshActivity();
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components = [.. components, component];
    }

    internal void Remove(Component component) =>
        components = Array.FindAll(components, other => !other.Equals(component));

    internal override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity();
        foreach (var component in components)
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Unlink();
        IsDestroyed = true;
    }

    private void Link(SceneObject? parent, bool inScene)
    {
        Parent = parent;
        parent?.children.Add(this);
        IsSceneRoot = parent is null && inScene;
        if (IsSceneRoot)
            Scenes.AddRoot(this);
    }

    private void Unlink()
    {
        if (IsSceneRoot)
            Scenes.RemoveRoot(this);
        Parent?.children.Remove(this);
        (Parent, IsSceneRoot, IsKept) = (null, false, false);
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.isActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    // The whole branch changes state before any callback runs, and all of it wakes before any of it is enabled, so a
    // callback never meets a half-switched neighbour.
    private void RefreshActivity()
    {
        bool active = CanBeActive;
        if (active == IsActive)
            return;

        var branch = SelfAndDescendants();
        foreach (var member in branch)
            member.IsActive = member.CanBeActive;

        foreach (var member in branch)
        {
            foreach (var component in member.components)
            {
                if (active)
                    component.Wake();
                else
                    component.StopRoutine();
            }
        }

        foreach (var member in branch)
        {
            foreach (var component in member.components)
                component.Refresh();
        }
    }
}
