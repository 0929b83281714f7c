namespace Tarnhollow.Tests;

/// <summary>
/// The base of the tests that go through all the shipped content and list every fault that they find.
/// </summary>
public abstract class ContentRun() : FreshRun(shippedContent: true)
{
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, $"{faults.Count} faults in the content:\n{string.Join('\n', faults)}");
    }

    protected void Report(string fault) => faults.Add(fault);
}
