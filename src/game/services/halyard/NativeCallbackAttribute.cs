namespace Halyard;

/// <summary>Marks a method that native code enters, on any thread, with the signature of a delegate type.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class NativeCallbackAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
