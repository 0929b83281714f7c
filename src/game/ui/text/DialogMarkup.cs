using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnhollow.UI;

/// <summary>
/// A line of dialog taken apart into its text, its effect words (<c>{~}word{/~}</c>, with the keys ! ~ @ #) and its
/// pauses (<c>{>>1.5}</c> later, <c>{&lt;&lt;1.5}</c> sooner).
/// </summary>
public sealed partial class DialogMarkup
{
    private readonly List<EffectEntry> effects = [];
    private readonly List<Pause> pauses = [];

    public DialogMarkup(string line)
    {
        var text = new StringBuilder();
        Read(line, text);
        Text = text.ToString();
    }

    /// <summary>The line without its tags: what a bubble must be measured by.</summary>
    public string Text { get; }

    public IReadOnlyList<EffectEntry> Effects => effects;
    public IReadOnlyList<Pause> Pauses => pauses;

    [GeneratedRegex(@"\{(?<key>[!~@#])\}(?<word>\S*?)\{/\k<key>\}|\{[<>][^}]*\}")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"[{}><\s]")]
    private static partial Regex AroundNumber { get; }

    private static float SecondsOf(string tag)
    {
        string number = AroundNumber.Replace(tag, "");
        if (!float.TryParse(number, CultureInfo.InvariantCulture, out float seconds) || !float.IsFinite(seconds))
            return 0;

        return tag.Contains(">>") ? seconds : -seconds;
    }

    private void Read(string line, StringBuilder text)
    {
        int done = 0;
        foreach (Match tag in Tag.Matches(line))
        {
            text.Append(line.AsSpan(done..tag.Index));
            done = tag.Index + tag.Length;
            int start = text.Length;
            if (tag.Groups["key"] is { Success: true } key)
            {
                Read(tag.Groups["word"].Value, text);
                effects.Add(new(start, key.Value[0], text.ToString(start, text.Length - start)));
            }
            else
            {
                pauses.Add(new(start, SecondsOf(tag.Value)));
            }
        }

        text.Append(line.AsSpan(done));
    }

    /// <summary>A word with an effect, and where it begins in the text.</summary>
    public readonly record struct EffectEntry(int Index, char Key, string Word);

    /// <summary>Seconds by which the character at an index is held back, or brought forward if negative.</summary>
    public readonly record struct Pause(int Index, float Seconds);
}
