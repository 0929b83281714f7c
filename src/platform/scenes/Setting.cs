using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>
/// Makes a property a setting, as every public field is. Content writes its name with a small first letter.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;

/// <summary>A member of a component or a plain record that content can set and that a copy inherits.</summary>
internal sealed record Setting(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Setting[]> Cache = [];

    public static Setting[] Of(Type type) => Cache.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Select(field => new Setting(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => Attribute.IsDefined(property, typeof(SettingAttribute)))
            .Select(property => new Setting(
                char.ToLowerInvariant(property.Name[0]) + property.Name[1..],
                property.PropertyType,
                property.GetValue,
                property.SetValue)),
    ]);
}
