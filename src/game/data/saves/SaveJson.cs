using System.Text.Json;

namespace Tarnhollow.Data;

/// <summary>The form of a save: one JSON object whose values are all texts.</summary>
internal static class SaveJson
{
    public static string Write(Dictionary<string, string> values) => JsonSerializer.Serialize(values);

    /// <summary>The values, or null for anything that is not a whole save.</summary>
    public static Dictionary<string, string>? Read(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(utf8);
            return values is null || values.ContainsValue(null!) ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>As <see cref="Read"/>, past whatever an editor put in front, such as a byte-order mark.</summary>
    public static Dictionary<string, string>? ReadFile(ReadOnlySpan<byte> bytes) =>
        Read(bytes[Math.Max(bytes.IndexOf((byte)'{'), 0)..]);
}
