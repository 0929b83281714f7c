/*
 * Turns the names that content writes into objects, components, callbacks and points. Resolve and
 * AddCallback pass a path to Locate, which returns an object and perhaps a component class, and
 * Candidates then lists the components that fit. Nearest looks for an ordinary first name,
 * outwards from the object being described; later names are followed from what was found. Where
 * two objects in one step of that search fit, or two components do, an error names them and
 * nothing is picked.
 */
using System.Text.RegularExpressions;

namespace Tarnhollow.Platform;

/// <summary>Finds the objects, components and methods that content names by path.</summary>
internal static partial class References
{
    /// <summary>The object, or its component of the wanted type. A map describes a stored template in place.</summary>
    public static object Resolve(ContentValue value, Type wanted)
    {
        // A template described in place has no path, so only the wanted type picks its component.
        var (target, named) = value.IsMap ? (SceneBuilder.Build(value, "template"), null) : Locate(value, wanted);
        if (wanted == typeof(SceneObject))
            return target;

        return Candidates(target, named).Where(wanted.IsInstanceOfType).ToArray() switch
        {
            [var only] => only,
            [] => throw value.Error($"'{target.Name}' has no {(named ?? wanted).Name}"),
            var several => throw Ambiguous(value, target, several),
        };
    }

    public static CallbackList ReadCallbacks(ContentValue value)
    {
        var callbacks = new CallbackList();
        foreach (var item in value.Items)
            AddCallback(callbacks, item);
        return callbacks;
    }

    /// <summary>Where the guide or sprite of this name stands in the world.</summary>
    public static Vector2 PointOf(ContentValue name)
    {
        var art = name.RequireArt();
        return art.PointOf(name.Text)
            ?? throw name.Unknown("guide", art.Sheet.Guides.Keys.Concat(art.Sheet.Sprites.Keys));
    }

    /// <summary>Where the sprite of this name was drawn.</summary>
    public static Vector2 SpritePointOf(ContentValue name)
    {
        var art = name.RequireArt();
        return art.SpritePointOf(name.Text) ?? throw name.Unknown("sprite", art.Sheet.Sprites.Keys);
    }

    private static void AddCallback(CallbackList callbacks, ContentValue value)
    {
        var match = CallbackPattern().Match(value.Text);
        if (!match.Success)
            throw value.Error($"'{value.Text}' is not a callback; write object/Component.Method");

        string name = match.Groups["method"].Value;
        var argument = match.Groups["argument"];
        // The path may be empty, as in '.Open', and then means the object being described.
        var (target, named) = Locate(value.WithText(match.Groups["path"].Value), typeof(Component));

        // A method fits only if it takes a parameter exactly when an argument is written.
        NamedMethod? MethodOf(Entity entity) =>
            Array.Find(NamedMethod.All(entity.GetType(), name), method =>
                method.ParameterType is null != argument.Success);

        // The object's own method comes before those of its components, unless the path names a
        // class.
        Entity receiver = named is null && MethodOf(target) is not null
            ? target
            : Candidates(target, named).Where(component => MethodOf(component) is not null).ToArray() switch
            {
                [var only] => only,
                [] => throw value.Error($"unknown method '{name}' on '{target.Name}'"),
                var several => throw Ambiguous(value, target, several),
            };

        var found = MethodOf(receiver)!;
        callbacks.Add(receiver, found, argument.Success
            ? ValueReader.Read(value.WithText(argument.Value), found.ParameterType!) : null);
    }

    /// <summary>Follows a path, whose last name may be a component class.</summary>
    private static (SceneObject Target, Type? Named) Locate(ContentValue value, Type wanted)
    {
        var current = value.Scope.Here ?? throw value.Error($"'{value.Text}' names an object outside any scene");
        string[] names = value.Text.Split('/');
        for (int i = 0; i < names.Length; i++)
        {
            string name = names[i];
            // A leading slash starts at the file's root. A lone name that is also the class of a
            // component on this object yields null, so that the check below takes the component
            // and not an object of that name elsewhere.
            var next = name switch
            {
                "" when i == 0 && names.Length > 1 => value.Scope.FileRoot,
                "" or "." => current,
                ".." => current.Parent,
                _ when i > 0 => current.Find(name),
                _ when ComponentTypes.Find(name) is { } own && Candidates(current, own).Any() && names.Length == 1 =>
                    null,
                _ => Nearest(value, name),
            };

            // A class counts only as the last name, and only when no object answered to it: in
            // 'door/Lamp', an object Lamp found under door wins over door's component Lamp.
            if (next is null && i == names.Length - 1 && ComponentTypes.Find(name) is { } type)
                return (current, type);
            // The last resort for a lone name: a guide or sprite so named becomes an anchor object
            // under the value's holder.
            if (next is null && names.Length == 1 && wanted == typeof(SceneObject))
                next = MakeAnchor(value);

            current = next ?? throw value.WithText(name).Unknown(
                "object", Top(current).SelfAndDescendants(includeInactive: true).Select(known => known.Name));
        }

        return (current, null);
    }

    /// <summary>
    /// Looks at the described object's children, at the object itself, and outwards to the top of its file; then at
    /// everything inside that file; then on outwards, and last at the whole scene.
    /// </summary>
    private static SceneObject? Nearest(ContentValue value, string name)
    {
        for (var at = value.Scope.Here; at is not null; at = at.Parent)
        {
            // A child comes before the object itself, and a match ends the search, so the same
            // name further out does no harm.
            var found = Only(value, name, at.Children) ?? (at.Name == name ? at : null);
            // At the file's root, and again at the very top, the whole tree below is searched
            // before the next step outwards.
            if (found is null && (at == value.Scope.FileRoot || at.Parent is null))
                found = Only(value, name, at.SelfAndDescendants(includeInactive: true));
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>
    /// No match gives null, which lets the search widen; two throw, since picking one would depend
    /// on their order.
    /// </summary>
    private static SceneObject? Only(ContentValue value, string name, IEnumerable<SceneObject> among) =>
        among.Where(candidate => candidate.Name == name).ToArray() switch
        {
            [] => null,
            [var only] => only,
            [var first, var second, ..] => throw value.Error($"'{name}' could be {first.Path} or {second.Path}"),
        };

    // A guide can stand in for an empty object, which saves writing one for every anchor. It moves with its user.
    private static SceneObject? MakeAnchor(ContentValue value) => value.Scope.Art?.PointOf(value.Text) is { } point
        ? new(value.Text + "-anchor", value.Holder, inScene: false) { Position = point }
        : null;

    private static SceneObject Top(SceneObject member) => member.Parent is null ? member : Top(member.Parent);

    private static IEnumerable<Component> Candidates(SceneObject target, Type? named) =>
        target.GetAll<Component>().Where(component => named?.IsInstanceOfType(component) ?? true);

    private static ContentException Ambiguous(ContentValue value, SceneObject target, Component[] several) =>
        value.Error(
        $"say which component of '{target.Name}' is meant: {string.Join(" or ", several.Select(c => c.GetType().Name))}");

    /// <summary>
    /// The path can't hold a bracket, so a dot inside the argument is not taken for the one before
    /// the method: 'door/Lamp.Dim(0.5)' splits into door/Lamp, Dim and 0.5. Empty brackets don't
    /// match.
    /// </summary>
    [GeneratedRegex(@"^(?<path>[^(]*)\.(?<method>\w+)(?:\((?<argument>.+)\))?$")]
    private static partial Regex CallbackPattern();
}
