/*
 * Runs as a chain of callbacks: turning it on plays the first shot, whose end starts the film,
 * whose end or failure leads to the last shot, whose end tells the story level to leave. The
 * film's callbacks are registered on waking.
 */
namespace Tarnhollow.UI;

/// <summary>The opening story: an animated shot, the film, and a last shot.</summary>
public sealed class Story1 : TriggerObject, IChecked
{
    private const float PauseAfterError = 1;

    /// <summary>Its first animation comes before the film, its second after.</summary>
    public MultiAnimData opMovieAnim = new();

    public VideoTextControl videoTextControl = null!;
    public StoryLevel storyLevel = null!;
    public LoopAudioControl bgmMusic = null!;

    public IEnumerable<SettingFault> FindFaults() => opMovieAnim.FindFaults(nameof(opMovieAnim));

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!ArboManager.Inited)
            return;

        videoTextControl.Owner.SetActive(false);
        videoTextControl.InitMovie(VideoCompleteHandle, VideoErrorHandle, VideoPreparedHandle);
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        PlayShot1();
    }

    private void PlayShot1()
    {
        PlayBgm(AudioId.Story1Bgm1);
        PlayMovieAnim(opMovieAnim.anim1, PlayShot2);
    }

    private void PlayShot2()
    {
        videoTextControl.Owner.SetActive(true);
        videoTextControl.PlayVideo();
    }

    private void PlayShot3()
    {
        PlayBgm(AudioId.Story1Bgm2);
        PlayMovieAnim(opMovieAnim.anim2, PlayShotEnd);
    }

    private void PlayShotEnd() => storyLevel.StoryPlayComplete();

    private void VideoPreparedHandle()
    {
        // The first shot and its music are ended here and not in PlayShot2, so they cover the wait
        // while the film gets ready.
        bgmMusic.StopAudio();
        StopMovieAnim();
    }

    private void VideoCompleteHandle()
    {
        videoTextControl.StopVideo();
        PlayStory3(byError: false);
    }

    private void VideoErrorHandle() => PlayStory3(byError: true);

    private void PlayStory3(bool byError)
    {
        // A failed film does not end the story: the last shot follows after 1 second.
        if (byError)
            CallLater(nameof(PlayShot3), PauseAfterError);
        else
            PlayShot3();
    }

    private void PlayBgm(AudioId audio)
    {
        // PlayAudio does not start a source that is still playing, so the old music is stopped
        // first.
        bgmMusic.StopAudio();
        bgmMusic.audioId = audio;
        bgmMusic.PlayAudio();
    }

    private void PlayMovieAnim(string name, Action finish)
    {
        // StopMovieAnim switches the skeleton off for the film, so the second animation needs it
        // active again.
        opMovieAnim.skAnim?.Owner.SetActive(true);
        opMovieAnim.PlayAnimation(name, loop: false, finish);
    }

    private void StopMovieAnim() => opMovieAnim.skAnim?.Owner.SetActive(false);
}
