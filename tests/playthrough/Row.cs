namespace Tarnhollow.Tests;

/// <summary>A line of the route: where the player is, what they do there, and what the save then holds.</summary>
/// <param name="Source">The file, line and text, for a failure to name.</param>
public sealed record Row(string Chapter, string Source, string Level, Deed[] Deeds, Milestone[] Results)
{
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The level in which the row leaves the player.</summary>
    public string Destination => Deeds[^1] is { Verb: Verb.Go } last ? last.Target : Level;

    public static Row Parse(string chapter, int line, string text)
    {
        string source = $"{chapter}.txt:{line} '{text}'";
        try
        {
            string[] sides = text.Split("=>", 2);
            if (sides[0].Split(':', Words) is not [var level, var deeds])
                throw new FormatException("A row is 'LEVEL: actions => results'.");

            string[] results = sides is [_, var names] ? names.Split(' ', Words) : [];
            Deed[] actions = [.. deeds.Split(',', Words).SelectMany(Deed.ParseJoined)];
            return new(chapter, source, level, actions, [.. results.Select(Read)]);
        }
        catch (Exception fault)
        {
            throw new FormatException($"{source}: {fault.Message}", fault);
        }

        Milestone Read(string name) => Milestone.Read(ContentValue.Parse(chapter, name));
    }

    /// <summary>The deeds in the goes that they are done in, which the quitting way quits after.</summary>
    public IEnumerable<Deed[]> Goes
    {
        get
        {
            for (int start = 0, end; start < Deeds.Length; start = end)
            {
                for (end = start + 1; end < Deeds.Length && Deeds[end].Joined; end++) { }
                yield return Deeds[start..end];
            }
        }
    }

    /// <summary>Leaves in the save what playing the row would.</summary>
    public void Apply()
    {
        foreach (var result in Results)
        {
            if (result.Id is PropId prop)
                UserData.SetProp(prop, 1);
            else
                result.Mark();
        }

        foreach (var deed in Deeds.Where(deed => deed.Verb is Verb.Take or Verb.Use))
            UserData.SetProp(deed.Prop, deed.Verb == Verb.Take ? 1 : 0);
    }
}
