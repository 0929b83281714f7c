using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Tarnhollow.Tests;

/// <summary>
/// A copy of our assemblies with statics of its own. Compiling the whole game anew takes longer than most tests, so
/// the copies that booted games ran in are wiped and used again.
/// </summary>
internal sealed class RunContext : AssemblyLoadContext
{
    private static readonly ConcurrentBag<RunContext> Idle = [];

    private readonly StaticsSnapshot? pristine;

    private RunContext(bool isReusable) => pristine = isReusable ? new(this) : null;

    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tarnhollow", StringComparison.Ordinal);

    public static RunContext Borrow(Type testClass)
    {
        bool bootsGame = testClass.IsSubclassOf(typeof(BootedGame));
        return bootsGame && Idle.TryTake(out var used) ? used : new(isReusable: bootsGame);
    }

    /// <summary>The same class in this context.</summary>
    public Type Reload(Type type) =>
        LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    public void HandBack()
    {
        if (pristine is null)
            return;

        pristine.Restore();
        Idle.Add(this);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
