using System.Buffers;
using System.Globalization;

namespace Tarnhollow.Platform;

/// <summary>
/// Where a line may end: between words in Latin, Cyrillic and Korean, between characters in Chinese and Japanese, and
/// never so that punctuation is parted from what it belongs to.
/// </summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200b';

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "!%),.:;?]}»›”’…‥—–·、。，．：；？！％）］｝〉》」』】〕〗〙〟・ー〜～々〻ゝゞヽヾ" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{«‹“‘„¿¡（［｛〈《「『【〔〖〘〝￥＄");

    // French sets these off with a space, and Russian the dash. Other marks after a space begin a word: "...and".
    private static readonly SearchValues<char> SpacedFromWord = SearchValues.Create("!?:;%»›—–");

    /// <summary>Whether it is blank that takes no room at the end of a line.</summary>
    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a new line may begin with the character at an index above 0.</summary>
    public static bool IsAllowedBefore(ReadOnlySpan<char> text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (IsSpace(next) || IsAttached(next))
            return false;
        if (IsSpace(before))
            return !SpacedFromWord.Contains(next) && text[..index] is not [.., '«' or '‹', _];
        if (NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        if (before is '-' or '—' or '–' or '…')
            return index > 1 && !IsSpace(text[index - 2]) && char.IsLetter(next);
        return IsIdeographic(before) || IsIdeographic(next);
    }

    /// <summary>Whether it is only a part of the character before it.</summary>
    public static bool IsAttached(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    // Han, kana and their punctuation, without Hangul. The surrogates are those of the rarer Han characters.
    private static bool IsIdeographic(char c) => c
        is >= '\u2e80' and <= '\u312f'
        or >= '\u3190' and <= '\u9fff'
        or >= '\ud840' and <= '\ud8bf'
        or >= '\uf900' and <= '\ufaff'
        or >= '\uff00' and <= '\uff9f';
}
