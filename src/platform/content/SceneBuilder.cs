/*
 * Walks a description and makes its objects, keeping a Draft for each, then runs the drafts over
 * the finished tree. Describe handles one object: it applies the template named by 'use' through
 * ApplyFile, which calls Describe again with the template's content, and then passes the object's
 * own keys to ApplyKey, so that they replace the template's. Children and edits lead back to
 * Describe too. Each build has a builder of its own, so drafts and the nesting count are not
 * shared between builds.
 */
namespace Tarnhollow.Platform;

/// <summary>
/// Builds the inert objects that a scene or template file describes; docs/authoring.md has the format. It works in
/// three passes (objects, places, settings), so that content can refer to what is written further down.
/// </summary>
internal sealed class SceneBuilder
{
    private const string TemplateFolder = "templates/";
    private const int DeepestNesting = 100;

    private static readonly string[] PlainKeys =
        ["active", "tag", "layer", "sorting", "at", "position", "angle", "scale"];

    private static readonly string[] Keys =
    [
        .. PlainKeys, "name", "use", "params", "art", "pixels", "sprite", "sprites", "children", "edit", "if", "unless",
        "each", "step",
    ];

    private readonly Dictionary<SceneObject, Draft> drafts = [];
    private int nesting;

    public static SceneObject Build(string file, string name) => Build(ContentValue.Open(file), name, isFile: true);

    public static SceneObject Build(ContentValue description, string name, bool isFile = false)
    {
        var builder = new SceneBuilder();
        var root = builder.Create(name, null);
        if (isFile)
            builder.ApplyFile(root, description, null);
        else
            builder.Describe(root, description.In(description.Scope with { FileRoot = root }));

        // The list is taken before settings are read, since References may then add anchor
        // objects, which have no draft. A parent has to come before its children, as they inherit
        // its layer and sorting.
        var all = root.SelfAndDescendants(includeInactive: true).ConvertAll(member => builder.drafts[member]);
        all.ForEach(builder.Place);
        all.ForEach(draft => draft.AssignSettings());
        all.ForEach(draft => draft.Check());
        return root;
    }

    private SceneObject Create(string name, SceneObject? parent)
    {
        var created = new SceneObject(name, parent, inScene: false);
        drafts[created] = new(created);
        return created;
    }

    /// <summary>Applies a whole file, with the arguments that its <paramref name="user"/> gives.</summary>
    private void ApplyFile(SceneObject target, ContentValue file, ContentValue? user)
    {
        Dictionary<string, ContentValue> arguments = [];
        // The scope holds this same dictionary, so each argument added below is at once visible to
        // the defaults read after it.
        var scope =
            new ContentScope { Parameters = arguments, Here = target, FileRoot = target, Art = user?.Scope.Art };
        file = file.In(scope);
        string[] names = ParameterNames(file);
        foreach (string name in names)
        {
            if (user?[name] is { IsAbsent: false } given)
                arguments[name] = given;
        }

        // Defaults come second and one by one, since they may use the arguments and the defaults before them.
        foreach (string name in names.Where(name => !arguments.ContainsKey(name)))
        {
            // With 'size: 2' above 'label: box$size' and no arguments, label becomes box2; in the
            // other order, size would be an unknown parameter.
            var fallback = file.Require("params").Require(name);
            if (fallback is { IsText: true, Text: "required" })
                throw (user ?? fallback).Error($"{file.File} needs the parameter '{name}'");
            arguments[name] = fallback;
        }

        if (file["art"] is { IsAbsent: false })
        {
            // Defaults were read before the file's own art was known, so they get it now.
            // Comparing scopes by reference picks the values that belong to this file; those that
            // came from the user keep the user's art.
            var art = ScopeOf(target, file).Art;
            foreach (string name in names.Where(name => ReferenceEquals(arguments[name].Scope, scope)))
                arguments[name] = arguments[name].In(scope with { Art = art });
        }

        Describe(target, file);
    }

    private static string[] ParameterNames(ContentValue file) => file["params"]?.Keys ?? [];

    private static ContentScope ScopeOf(SceneObject target, ContentValue description)
    {
        var scope = description.Scope with { Here = target };
        // Without art of its own, a description keeps the sheet it inherited.
        if (description.In(scope)["art"] is not { IsAbsent: false } art)
            return scope;

        float scale = description["pixels"]?.As<bool>() == true ? Sprite.PixelsPerUnit : 1;
        return scope with { Art = new(art.As<ArtSheet>(), target, scale) };
    }

    private void Describe(SceneObject target, ContentValue description)
    {
        // Each template, child and edit goes one level deeper. A template that uses itself would
        // never end, so the 101st level throws.
        if (++nesting > DeepestNesting)
            throw description.Error("this template uses itself");

        description = description.In(ScopeOf(target, description));
        string[] arguments = [];
        if (description["use"] is { } use)
        {
            var template = OpenTemplate(use);
            arguments = ParameterNames(template);
            if (target.Parent is not null)
                target.Name = Path.GetFileName(use.Text);
            ApplyFile(target, template, description);
        }

        foreach (var (key, value) in description.Entries)
        {
            // These were handed to the template as arguments, so they are not applied again as
            // keys, even when a parameter is called 'sprite' or 'position'.
            if (!arguments.Contains(key.Text))
                ApplyKey(target, key, value, arguments);
        }

        string? NameFrom(string key) =>
            description[key] is { IsAbsent: false } found ? found.Text.Split('#')[^1] : null;
        // An explicit name wins, then for a child its sprite, where 'ui#button' gives button, then
        // its 'at', and last the name it already has. A root takes only an explicit one, and
        // otherwise keeps what it was called.
        target.Name =
            NameFrom("name") ?? (target.Parent is null ? null : NameFrom("sprite") ?? NameFrom("at")) ?? target.Name;
        nesting--;
    }

    private void ApplyKey(SceneObject target, ContentValue key, ContentValue value, string[] arguments)
    {
        var draft = drafts[target];
        switch (key.Text)
        {
            case "children":
                foreach (var child in value.Items)
                    AddChildren(target, child);
                break;
            case "sprites":
                foreach (var sprite in value.Items)
                    drafts[Create(sprite.Text.Split('#')[^1], target)].Show(sprite);
                break;
            // An empty sprite falls through to the known keys below and does nothing.
            case "sprite" when !value.IsAbsent:
                draft.Show(value);
                break;
            case "edit":
                foreach (var (path, changes) in value.Entries)
                    Edit(target, path, changes);
                break;
            case var plain when PlainKeys.Contains(plain):
                draft.Set(plain, value);
                break;
            case var known when Keys.Contains(known):
                break;
            case [var first, ..] when char.IsUpper(first):
                var type = ComponentTypes.Find(key.Text) is { IsAbstract: false } found
                    ? found
                    : throw key.Unknown("class", ComponentTypes.Names);
                // Mentioning the class is enough to add the component. Settings are replaced one
                // by one, so a template's settings that aren't named here stay.
                var settings = draft.Settings(type, key);
                foreach (var (field, setting) in value.Entries)
                    settings[field.Text] = (field, setting);
                break;
            default:
                throw key.Unknown("key", [.. Keys, .. arguments]);
        }
    }

    private void Edit(SceneObject target, ContentValue path, ContentValue changes)
    {
        // Finds only what exists by now: the template's objects and those made by keys written
        // above.
        var inner = target.Find(path.Text)
            ?? throw path.Unknown("object", target.SelfAndDescendants(includeInactive: true)
                .Select(known => known.Name));
        // Describe may rename the object after a sprite, an 'at' or a template, and paths that use
        // the old name would then fail.
        string name = inner.Name;
        Describe(inner, changes);
        inner.Name = changes["name"]?.Text ?? name;
    }

    private void AddChildren(SceneObject parent, ContentValue description)
    {
        int index = 0;
        foreach (var copy in Repetitions(description))
        {
            // Tested before the object is made, so a skipped copy takes no place in the row: with
            // a step of (2, 0) and the second of three copies skipped, the others get the offsets
            // (0, 0) and (2, 0).
            if ((copy["if"] is { } condition && !Holds(condition)) || (copy["unless"] is { } bar && Holds(bar)))
                continue;

            var child = Create("object", parent);
            Describe(child, copy);
            drafts[child].Offset = (copy["step"]?.As<Vector2>() ?? default) * index++;
        }
    }

    /// <summary>The description once, or once for each of a count or a list, with that round's parameters.</summary>
    private static IEnumerable<ContentValue> Repetitions(ContentValue description)
    {
        if (description["each"] is not { } each)
            return [description];

        // A count of 3 gives the items 1, 2 and 3, while the index runs 0, 1, 2. An empty list or
        // a count of 0 gives no child.
        var items = each.IsText && int.TryParse(each.Text, out int count)
            ? [.. Enumerable.Range(1, count).Select(number => each.WithText($"{number}"))]
            : each.Items;
        return items.Select((item, index) =>
        {
            var parameters = new Dictionary<string, ContentValue>(description.Scope.Parameters)
            {
                ["item"] = item,
                ["index"] = each.WithText($"{index}"),
            };

            // A key that only some of the items have is absent in the others.
            foreach (string key in items.Where(other => other.IsMap).SelectMany(other => other.Keys))
                parameters[key] = item[key] ?? each.WithText("");
            return description.In(description.Scope with { Parameters = parameters });
        });
    }

    /// <summary>
    /// An absent value does not hold, nor does an empty list; any text but 'false' does, even 0.
    /// </summary>
    private static bool Holds(ContentValue condition) =>
        condition.IsText ? condition.Text is not ("" or "false") : condition.Items.Count > 0;

    private static ContentValue OpenTemplate(ContentValue use)
    {
        string name = use.Text + ".yaml";
        string[] places = [ContentFiles.Beside(use.File, name), TemplateFolder + name, name];
        // The first place that exists wins. The using file itself is passed over, so
        // levels/lamp.yaml can use 'lamp' and get templates/lamp.yaml.
        return Array.Find(places, place => place != use.File && ContentFiles.Exists(place)) is { } file
            ? ContentValue.Open(file)
            : throw use.Unknown("template", ContentFiles.List(TemplateFolder, ".yaml")
                .Select(path => path[TemplateFolder.Length..^5]));
    }

    private void Place(Draft draft) => draft.Place(draft.Target.Parent is { } parent ? drafts[parent] : null);
}
