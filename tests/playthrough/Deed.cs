namespace Tarnhollow.Tests;

/// <summary>One thing that the player does.</summary>
/// <param name="Target">A prop, a hotspot, a level or a guide, as the verb wants; empty for a plain solve.</param>
/// <param name="Joined">Done in one go with the deed before it: nothing quits the game between them.</param>
public sealed record Deed(Verb Verb, string Target, int Times = 1, bool Joined = false)
{
    public PropId Prop => Enum.Parse<PropId>(Target);

    /// <summary>Reads <c>go 12 then go 14</c>, whose deeds are done in one go.</summary>
    public static IEnumerable<Deed> ParseJoined(string text)
    {
        string[] parts = text.Split(" then ", StringSplitOptions.TrimEntries);
        return parts is [var alone] ? Parse(alone)
            : parts.SelectMany(Parse).Select((deed, index) => index == 0 ? deed : deed with { Joined = true });
    }

    /// <summary>Reads <c>touch outhouse x3</c>, or <c>use gun_C1 bullet_C1</c>, which is two deeds.</summary>
    public static Deed[] Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var verb = Enum.Parse<Verb>(words[0], ignoreCase: true);
        return (verb, words[1..]) switch
        {
            (Verb.Solve, []) => [new(verb, "")],
            (_, []) => throw new FormatException($"'{text}' has no target."),
            (Verb.Touch, [var spot, ['x', .. var count]]) when int.TryParse(count, out int times) =>
                [new(verb, spot, times)],
            (_, var targets) => [.. targets.Select(target => new Deed(verb, target))],
        };
    }
}

public enum Verb { Take, Use, Touch, Solve, Go, Shut, Walk }
