namespace Tarnhollow.Core;

// The player's music volume, and sounds that are played once.
public static partial class ArboTool
{
    private static readonly StoredVolume Music = new("Music");

    public delegate void VolumeChanged();

    /// <summary>Raised after <see cref="musicVolume"/> has changed.</summary>
    public static event VolumeChanged? On_VolumeChanged;

    /// <summary>From 0 to 1, kept in the save.</summary>
    public static float musicVolume
    {
        get => Music.Value;
        set
        {
            if (Music.Change(value))
                On_VolumeChanged?.Invoke();
        }
    }

    /// <param name="volume">A share of the player's sound volume.</param>
    public static void PlayAudio(Sound? clip, float volume = 1, float pitch = 1) =>
        UITools.PlaySound(clip, volume, pitch);
}
