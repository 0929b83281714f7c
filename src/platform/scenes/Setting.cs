using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>
/// Makes a property a setting, as every public field is. Content writes its name with a small first letter.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;

/// <summary>A member of a component or a plain record that content can set and that a copy inherits.</summary>
internal sealed record Setting(
    string Name, MemberInfo Member, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Setting[]> Cache = [];
    private static readonly ConcurrentDictionary<Type, Required[]> RequiredCache = [];

    public static Setting[] Of(Type type) => Cache.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Select(field => new Setting(field.Name, field, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => Attribute.IsDefined(property, typeof(SettingAttribute)))
            .Select(property => new Setting(
                char.ToLowerInvariant(property.Name[0]) + property.Name[1..],
                property,
                property.PropertyType,
                property.GetValue,
                property.SetValue)),
    ]);

    /// <summary>
    /// The settings of a component or record that content had to give and did not: those that refer to an object, a
    /// component or an asset, or hold a list of those, whose type does not let them be null, yet are null or hold null.
    /// </summary>
    public static IEnumerable<string> Missing(object target) => RequiredCache.GetOrAdd(target.GetType(), FindRequired)
        .Where(required => required.Setting.Get(target) switch
        {
            null => true,
            IList items => required.ItemsRequired && items.Contains(null),
            _ => false,
        })
        .Select(required => required.Setting.Name);

    // A class lets a reference be left out by giving it a default or by declaring it nullable.
    private static Required[] FindRequired(Type type)
    {
        var context = new NullabilityInfoContext();
        return
        [
            .. Of(type)
                .Where(setting => Refers(setting.Type) || ElementOf(setting.Type) is { } element && Refers(element))
                .Select(setting => (Setting: setting, Info: setting.Member is FieldInfo field
                    ? context.Create(field)
                    : context.Create((PropertyInfo)setting.Member)))
                .Where(found => found.Info.ReadState == NullabilityState.NotNull)
                .Select(found => new Required(found.Setting, ItemsRequired: ItemsOf(found.Info) is
                    { ReadState: NullabilityState.NotNull })),
        ];
    }

    private static bool Refers(Type type) =>
        type.IsInterface || type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Asset));

    private static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0]
        : null;

    private static NullabilityInfo? ItemsOf(NullabilityInfo list) =>
        list.ElementType ?? (ElementOf(list.Type) is null ? null : list.GenericTypeArguments[0]);

    private sealed record Required(Setting Setting, bool ItemsRequired);
}
