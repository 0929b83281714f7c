using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tarnhollow.Tests;

/// <summary>
/// The statics of our assemblies, with all that they lead to, as they stood at one moment. Putting them back is as good
/// as a new process, and unlike a new load context it keeps the compiled code and lets a test carry straight on.
/// </summary>
internal sealed class StaticsSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <param name="outsider">An object that the statics lead to, but which lives on.</param>
    public StaticsSnapshot(AssemblyLoadContext context, object? outsider = null)
    {
        if (outsider is not null)
            seen.Add(outsider);

        var game = typeof(Game).Assembly;
        var assemblies = game.GetReferencedAssemblies().Append(game.GetName())
            .Where(RunContext.IsOurs).Select(context.LoadFromAssemblyName);
        Type[] types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(HoldsState)];
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            Keep(field, null);
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<');

    // Other libraries' objects stand for native things or are immutable.
    private static bool IsOursToRestore(Type type) => !type.IsSubclassOf(typeof(Delegate))
        && (type.Assembly.FullName!.StartsWith("Tarnhollow", StringComparison.Ordinal)
            || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            || type.Name == typeof(Lazy<>).Name);

    private void Keep(FieldInfo field, object? owner)
    {
        if (field.IsLiteral)
            return;

        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(owner, value));
        KeepContents(value);
    }

    private void KeepContents(object? value)
    {
        if (value is null || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (object? item in copy)
                KeepContents(item);
            return;
        }

        for (var type = value.GetType(); type is not null && IsOursToRestore(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Keep(field, value);
        }
    }
}
