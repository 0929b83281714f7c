namespace Tarnhollow.Core;

/// <summary>Makes the sound source on its object follow the music volume, and keeps it silent until then.</summary>
public sealed class MusicVolFix : BaseObject
{
    /// <summary>This source's share of the music volume.</summary>
    public float ratio = 1;

    private SoundSource? music;

    public void UpdateVolume()
    {
        if (!isStarted || music == null)
            return;

        music.Mute = false;
        music.Volume = ArboTool.musicVolume * ratio;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        music = Owner.Get<SoundSource>();
        music?.Mute = true;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ArboTool.On_VolumeChanged += UpdateVolume;
        UpdateVolume();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateVolume();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ArboTool.On_VolumeChanged -= UpdateVolume;
    }
}
