/*
 * Mutes the source on waking and unmutes it at the first update after the start, so it is not
 * heard before its volume is set. It follows volume changes while active.
 */
namespace Tarnhollow.UI;

/// <summary>Keeps the sound source on its object at a share of the player's sound volume.</summary>
public class AudioVolFix : BaseObject
{
    public float ratio = 1;

    private SoundSource? music;

    public void UpdateVolume()
    {
        if (!isStarted || music == null)
            return;

        music.Mute = false;
        music.Volume = UITools.soundVolume * ratio;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        music = Owner.Get<SoundSource>();
        music?.Mute = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateVolume();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UITools.On_VolumeChanged += UpdateVolume;
        // Catches up with changes made while it was not listening.
        UpdateVolume();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UITools.On_VolumeChanged -= UpdateVolume;
    }
}
