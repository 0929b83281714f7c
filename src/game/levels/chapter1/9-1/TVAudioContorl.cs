namespace Tarnhollow.Levels;

/// <summary>Switches a television's sound between static and the programme.</summary>
public sealed class TVAudioContorl : BaseObject
{
    public LoopAudioControl badTV = null!;
    public LoopAudioControl goodTV = null!;

    public void PlayGoodTV()
    {
        goodTV.PlayAudio();
        badTV.StopAudio();
    }

    public void PlayBadTV()
    {
        badTV.PlayAudio();
        goodTV.StopAudio();
    }
}
