using System.Globalization;

namespace Tarnhollow.Platform;

/// <summary>One line of text and a caret, edited by typing. Only one editor has the keyboard at a time.</summary>
internal sealed class LineEditor
{
    private static LineEditor? focused;

    /// <summary>The player changed the text.</summary>
    public event Action? Edited;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Setting another text puts the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, Caret) = (value, value.Length);
        }
    } = "";

    public int Caret { get; set; }

    /// <summary>The most characters that typing may leave, as a reader counts them; 0 is no limit.</summary>
    public int Limit { get; set; }

    public bool HasFocus => focused == this;

    /// <summary>The text with the input method's unfinished part at the caret.</summary>
    public string Shown => Text.Insert(Caret, Composition);

    public string Composition => HasFocus ? TextEntry.Composition : "";

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    // Right Alt comes with a Control of its own on some layouts, and types letters.
    private static bool IsShortcutHeld => !Keys.IsHeld(Key.RightAlt)
        && (Keys.IsHeld(Key.LeftControl) || Keys.IsHeld(Key.RightControl)
            || Keys.IsHeld(Key.LeftCommand) || Keys.IsHeld(Key.RightCommand));

    /// <summary>Takes the keyboard, or tells where the field has moved to.</summary>
    public void Focus(Rect screenArea)
    {
        if (!HasFocus)
        {
            focused?.Blur();
            focused = this;
            TextEntry.Typed += Insert;
            TextEntry.KeyStruck += Strike;
        }

        TextEntry.Begin(screenArea);
    }

    public void Blur()
    {
        if (!HasFocus)
            return;

        focused = null;
        TextEntry.Typed -= Insert;
        TextEntry.KeyStruck -= Strike;
        TextEntry.End();
    }

    private void Insert(string typed)
    {
        var added = new StringInfo(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        int room = Limit > 0 ? Limit - new StringInfo(Text).LengthInTextElements : int.MaxValue;
        int count = Math.Min(added.LengthInTextElements, room);
        if (count > 0)
            Replace(Caret, Caret, added.SubstringByTextElements(0, count));
    }

    private void Strike(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Previous, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, Next, "");
                break;
            case Key.V when IsShortcutHeld:
                Insert(App.Clipboard);
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
            case Key.Escape:
                Blur();
                break;
            default:
                Caret = key switch
                {
                    Key.Left => Previous,
                    Key.Right => Next,
                    Key.Home => 0,
                    Key.End => Text.Length,
                    _ => Caret,
                };
                break;
        }
    }

    private void Replace(int start, int end, string insert)
    {
        if (start == end && insert.Length == 0)
            return;

        Text = Text[..start] + insert + Text[end..];
        Caret = start + insert.Length;
        Edited?.Invoke();
    }
}
