namespace Tarnhollow.World;

/// <summary>A trigger that plays a sound effect.</summary>
public sealed class PlayAudioTrigger : TriggerObject
{
    public AudioId audioId = AudioId.None;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (audioId != AudioId.None)
            AudioSystem.PlayAudioWith(audioId);
    }
}
