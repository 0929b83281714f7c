using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>
/// An instance method of any visibility, found by its name for a message, a delayed call or a callback.
/// </summary>
internal sealed class NamedMethod(MethodInfo method)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name), NamedMethod[]> Cache = [];

    private readonly MethodInvoker invoker = MethodInvoker.Create(method);

    public Type? ParameterType { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>The methods of that name with one parameter or none, most derived first.</summary>
    public static NamedMethod[] All(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    [
        .. key.Type.GetMember(key.Name, MemberTypes.Method, Declared).Cast<MethodInfo>()
            .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => new NamedMethod(method)),
        .. key.Type.BaseType is { } baseType ? All(baseType, key.Name) : [],
    ]);

    /// <summary>The method that takes the argument, or failing that the one that takes none.</summary>
    public static NamedMethod? Find(Type type, string name, object? argument = null)
    {
        NamedMethod? plain = null, takingNull = null;
        foreach (var method in All(type, name))
        {
            if (method.ParameterType is null)
                plain ??= method;
            else if (method.ParameterType.IsInstanceOfType(argument))
                return method;
            else if (argument is null && !method.ParameterType.IsValueType)
                takingNull ??= method;
        }

        return plain ?? takingNull;
    }

    public void Call(object target, object? argument = null)
    {
        try
        {
            _ = ParameterType is null ? invoker.Invoke(target) : invoker.Invoke(target, argument);
        }
        catch (Exception exception)
        {
            Log.Failure(target, exception);
        }
    }
}
