namespace Tarnhollow.UI;

/// <summary>What one <see cref="AudioId"/> plays. Its paths are below the sound folder, without extension.</summary>
public sealed class AudioParam
{
    public float volume = 1;

    /// <summary>Applies to long sounds only.</summary>
    public float pitch = 1;

    /// <summary>Whether it takes a source of its own, and is not dropped when many sounds play at once.</summary>
    public bool isLongAudio;

    public string audioPath = "";

    /// <summary>Alternatives to <see cref="audioPath"/>, all with the same chance.</summary>
    public List<string> randomAudios = [];

    /// <summary>Clips that the row does not play itself, such as the rotation of the game's music.</summary>
    public List<string> otherAudios = [];

    public string DrawPath()
    {
        int drawn = randomAudios.Count == 0 ? 0 : Engine.Random.Next(randomAudios.Count + 1);
        return drawn == 0 ? audioPath : randomAudios[drawn - 1];
    }
}
