namespace Tarnhollow.Levels;

/// <summary>Drags a scrap of the torn card.</summary>
public sealed class ItemDrag19_1 : PieceDrag
{
    public static void PlayAudio() => AudioSystem.PlayAudioWith(AudioId.CatchPaper_L19_1);
}
