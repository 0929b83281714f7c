namespace Tarnhollow.Core;

// What the game does with its camera. The static operations do nothing while there is no controller.
public sealed partial class ObjectControl
{
    private const float BackToMenuFade = 0.5f;

    public CameraBlur blurEffect = null!;
    public TweenBlurOptimized blurTween = null!;

    /// <summary>On the object of the game camera.</summary>
    public CameraFollow cameraFollow = null!;

    public static CameraFollow? Follower => instance.OrNull()?.cameraFollow;

    /// <summary>Jumps to a target, and follows it within an area.</summary>
    public static void CameraFollow(SceneObject? target, Collider? limitArea)
    {
        if (Follower is not { } follower)
            return;

        follower.UpdateWalkZone(limitArea, false);
        ReCameraFollow(target);
        follower.SetToEndPositionNow();
    }

    /// <summary>Follows a target from where the camera is, within the area that it has.</summary>
    public static void ReCameraFollow(SceneObject? target)
    {
        Follower?.target = target;
        Follower?.Enabled = true;
    }

    /// <summary>Lets go of the target and the area, and puts the camera back.</summary>
    public static void StopCameraFollow()
    {
        Follower?.Enabled = false;
        Follower?.Release(true);
    }

    public static void TweenCameraOrthographic(float toOrthographic, float duration)
    {
        if (Follower is { } follower)
            TweenCameraSize.Begin(follower.Owner, duration, toOrthographic);
    }

    /// <summary>Ends any zoom, and returns to the size that fits the screen.</summary>
    public static void ResetCameraOrthographic()
    {
        if (Follower is not { } follower)
            return;

        follower.Owner.Get<TweenCameraSize>()?.Stop();
        follower.Owner.Require<Camera>().Size = ArboManager.Current.fixCamera.CameraSize;
    }

    public static void TweenBackMainScene()
    {
        if (instance != null)
            ArboManager.Current.LightToDark(BackToMenuFade, BackToMainScene);
    }

    public static void BackToMainScene()
    {
        if (instance == null)
            return;

        Arbo.GotoMainScene();
        ArboManager.Current.DarkToLight(BackToMenuFade);
    }

    /// <summary>Ties one side of a widget to the edge of the screen.</summary>
    public static void BindAnchorToCamera(AnchorPoint anchor)
    {
        if (instance != null)
            anchor.Target = instance.uiCamera.Owner;
    }

    /// <param name="useEffect">Go from one size to the other over the duration, not to the last at once.</param>
    public void ChangeCameraBlur(float blurFrom, float blurTo, bool useEffect, float duration)
    {
        blurEffect.Size = useEffect ? blurFrom : blurTo;
        blurEffect.Enabled = true;
        if (!useEffect)
        {
            blurTween.Stop();
            return;
        }

        blurTween.From = blurFrom;
        blurTween.To = blurTo;
        blurTween.Duration = duration;
        blurTween.Replay();
    }

    public void CloseCameraBlur()
    {
        blurEffect.Enabled = false;
        blurTween.Stop();
    }

    /// <summary>For the end of the blur's tween: switches off a blur that has faded away.</summary>
    public void CameraBlurTweenFinish()
    {
        if (blurEffect.Size == 0)
            CloseCameraBlur();
    }
}
