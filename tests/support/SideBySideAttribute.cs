namespace Tarnhollow.Tests;

/// <summary>
/// Lets the tests of a slow <see cref="FreshRun"/> class run beside each other, not one after another.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SideBySideAttribute : Attribute;
