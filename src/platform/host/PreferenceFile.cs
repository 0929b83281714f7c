/*
 * Loads and saves all preferences as one JSON file, logging disk failures instead of throwing
 * them. Preferences keeps the dictionary from Read in memory and passes a full set to Write,
 * sometimes on a background thread. Writes must not overlap, as they share a temporary file and
 * LastWriteFailed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnhollow.Platform;

/// <summary>The preferences on disk: JSON in which each key holds its value under the name of its kind.</summary>
internal sealed class PreferenceFile(string path)
{
    /// <summary>
    /// Nulls are left out, so an Int of 3 is stored as { "int": 3 }. Named literals let NaN and
    /// infinities be saved, which would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// While true, Preferences.Flush writes again even with no new change.
    /// </summary>
    public bool LastWriteFailed { get; private set; }

    public Dictionary<string, Preference> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, Preference>>(File.ReadAllText(path), Format) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply.");
            // Moved away so that the next save does not overwrite the damaged contents.
            SetAside();
            return [];
        }
    }

    public void Write(Dictionary<string, Preference> values)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(values, Format));
            LastWriteFailed = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // Only the first of several failures in a row is logged; a success rearms the warning.
            if (!LastWriteFailed)
                Log.Warning($"The preferences cannot be saved: {exception.Message}");
            LastWriteFailed = true;
        }
    }

    private void SetAside()
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The damaged preferences cannot be set aside: {exception.Message}");
        }
    }
}

/// <summary>A stored value, of exactly one kind.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);
