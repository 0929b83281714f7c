namespace Tarnhollow.UI;

/// <summary>Plays the sounds that rig events carry. The one beside the audio system hears every skeleton.</summary>
public class SkAudioListener : BaseObject
{
    protected override void OnActivate()
    {
        base.OnActivate();
        Skeleton.AnyEventReached += HandleEvent;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Skeleton.AnyEventReached -= HandleEvent;
    }

    private static void HandleEvent(RigEvent reached)
    {
        if (reached.Audio is { } clip)
            AudioSystem.PlayResAudioWith(clip.Name, reached.Volume);
    }
}
