using System.Text.Json;

namespace Tarnhollow.Bake;

/// <summary>
/// Painted sprites that several checkouts share, each under the hash of all that went into it. Any number of bakes may
/// use it at once, and it may be deleted at any time: what cannot be read is painted again.
/// </summary>
internal sealed class SpriteCache(string folder)
{
    public static SpriteCache? FromEnvironment() =>
        Environment.GetEnvironmentVariable("TARNHOLLOW_BAKE_CACHE") is { Length: > 0 } folder ? new(folder) : null;

    public (BakedSprite Sprite, byte[] Image)? Find(string key)
    {
        try
        {
            if (BakedSheet.Read(IndexOf(key)) is not { Sprites: [var sprite] } entry || !IsImageOf(key, sprite))
                return null;

            byte[] image = File.ReadAllBytes(Path.Combine(folder, sprite.Image));
            return Hash.OfBytes(image) == entry.Stamp ? (sprite, image) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public void Add(string key, BakedSprite sprite, byte[] image)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Publish(Path.Combine(folder, sprite.Image), image);
            Publish(IndexOf(key), new BakedSheet(Hash.OfBytes(image), [sprite], []).ToJson());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"'{sprite.Name}' was not cached: {fault.Message}");
        }
    }

    private static bool IsImageOf(string key, BakedSprite sprite) => Path.ChangeExtension(sprite.Image, null) == key;

    private static void Publish(string file, byte[] bytes)
    {
        string draft = $"{file}.{Guid.NewGuid():N}.draft";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }

    private string IndexOf(string key) => Path.Combine(folder, key + ".json");
}
