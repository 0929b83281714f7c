namespace Tarnhollow.Platform;

/// <summary>Typing into a field. Meanwhile the input method is up, and no key but Escape fires actions.</summary>
public static class TextEntry
{
    /// <summary>Finished text to insert.</summary>
    public static event Action<string>? Typed;

    /// <summary>A key went down or repeats; in order with <see cref="Typed"/>, for deleting and moving.</summary>
    public static event Action<Key>? KeyStruck;

    public static bool IsActive { get; private set; }

    /// <summary>The field's place on the screen, beside which the input method shows its candidates.</summary>
    public static Rect Area { get; private set; }

    /// <summary>The input method's unfinished text, to be shown at the caret.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>Starts the entry, or tells that the field has moved.</summary>
    public static void Begin(Rect screenArea)
    {
        IsActive = true;
        Area = screenArea;
    }

    public static void End()
    {
        IsActive = false;
        Composition = "";
    }

    internal static void Type(string text)
    {
        Composition = "";
        if (IsActive)
            Guard.Raise(Typed, text);
    }

    internal static void Compose(string text) => Composition = IsActive ? text : "";

    internal static void Strike(Key key)
    {
        // While composing, Backspace, Enter and the arrows belong to the input method.
        if (IsActive && Composition.Length == 0 && !key.IsMouseButton())
            Guard.Raise(KeyStruck, key);
    }
}
