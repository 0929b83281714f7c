namespace Tarnhollow.Tests;

/// <summary>A long test that runs only when its environment variable is set, and is skipped otherwise.</summary>
public sealed class OnDemandFactAttribute : FactAttribute
{
    public OnDemandFactAttribute(string variable)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable)))
            Skip = $"Set {variable} to run it.";
    }
}
