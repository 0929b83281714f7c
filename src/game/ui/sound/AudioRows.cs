/*
 * Opens the YAML file at a path, or gives null if it does not exist, and turns each entry into a
 * row; looking up an id without a row gives null.
 */
namespace Tarnhollow.UI;

/// <summary>A file of <see cref="AudioParam"/> rows by id, in which every clip that is named must exist.</summary>
public sealed class AudioRows : Asset, ILoadable<AudioRows>
{
    private readonly Dictionary<AudioId, AudioParam> rows = [];

    private AudioRows(ContentValue file)
    {
        foreach (var (id, value) in file.Entries)
            rows[id.As<AudioId>()] = ReadRow(value);
    }

    public AudioParam? this[AudioId id] => rows.GetValueOrDefault(id);

    static AudioRows? ILoadable<AudioRows>.Load(string path) =>
        ContentFiles.Exists(path + ".yaml") ? new(ContentValue.Open(path + ".yaml")) : null;

    private static AudioParam ReadRow(ContentValue value)
    {
        // A plain text value is short for a row with just a path, which keeps volume and pitch at
        // 1.
        var row = value.IsText ? new AudioParam { audioPath = value.Text } : value.As<AudioParam>();
        string[] paths = [row.audioPath, .. row.randomAudios, .. row.otherAudios];
        foreach (string path in paths.Where(path => path != ""))
            Sound.Require(path, value);
        return row;
    }
}
