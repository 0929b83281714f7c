using System.Collections;

namespace Tarnhollow.Tests;

/// <summary>
/// Every setting that can be reached from a loaded file: in its objects, records, data and inner templates.
/// </summary>
internal sealed class SettingsWalk
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public SettingsWalk(object loaded) => Visit(loaded, "");

    /// <summary>The file's own tree, and those of the templates written inside it.</summary>
    public List<SceneObject> Roots { get; } = [];

    /// <summary>The texts and enum members, with a list giving one for each of its items.</summary>
    public List<Found> Values { get; } = [];

    private void Visit(object? value, string place, Type? holder = null, string name = "")
    {
        switch (value)
        {
            case null or Vector2 or CallbackList or (Asset and not DataAsset):
                break;
            case string or Enum:
                Values.Add(new(place, holder!, name, value));
                break;
            case SceneObject member:
                VisitTreeOf(member);
                break;
            case Component component:
                VisitTreeOf(component.Owner);
                break;
            case IEnumerable items:
                foreach (object? item in items is IDictionary map ? map.Values : items)
                    Visit(item, place, holder, name);
                break;
            case var record when !record.GetType().IsPrimitive && seen.Add(record):
                VisitSettings(record, place);
                break;
        }
    }

    private void VisitTreeOf(SceneObject member)
    {
        while (member.Parent is not null)
            member = member.Parent;
        if (!seen.Add(member))
            return;

        Roots.Add(member);
        foreach (var component in member.GetAllBelow<Component>(includeInactive: true))
            VisitSettings(component, component.Owner.Path);
    }

    private void VisitSettings(object holder, string place)
    {
        foreach (var setting in Setting.Of(holder.GetType()).Where(setting => !setting.Type.IsPrimitive))
            Visit(setting.Get(holder), place, holder.GetType(), setting.Name);
    }

    public sealed record Found(string Place, Type Holder, string Name, object Value);
}
