namespace Halyard;

/// <summary>A player as the publisher knows them; in the library, four pointers to UTF-8 texts in this order.</summary>
public readonly record struct HalyardUser(string? id, string? token, string? userName, string? avatarUrl)
{
    // The generated form would print the token.
    public override string ToString() => $"{userName} ({id})";
}
