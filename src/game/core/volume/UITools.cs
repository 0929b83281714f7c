namespace Tarnhollow.Core;

/// <summary>The player's volume for sound effects, and the interface's own sound player.</summary>
public static class UITools
{
    private static readonly StoredVolume Effects = new("Sound");
    private static SoundSource? player;

    public delegate void VolumeChanged();

    /// <summary>Raised after <see cref="soundVolume"/> has changed.</summary>
    public static event VolumeChanged? On_VolumeChanged;

    /// <summary>From 0 to 1, kept in the save.</summary>
    public static float soundVolume
    {
        get => Effects.Value;
        set
        {
            if (Effects.Change(value))
                On_VolumeChanged?.Invoke();
        }
    }

    /// <summary>Plays a sound once, at a share of <see cref="soundVolume"/>. It outlasts a change of level.</summary>
    public static void PlaySound(Sound? clip, float volume = 1, float pitch = 1)
    {
        if (clip is null)
            return;

        if (player == null)
        {
            player = new SceneObject("interface-sounds").Add<SoundSource>();
            player.Owner.KeepAcrossLoads();
        }

        player.Pitch = pitch;
        player.PlayOnce(clip, volume * soundVolume);
    }
}
