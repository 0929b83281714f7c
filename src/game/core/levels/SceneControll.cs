namespace Tarnhollow.Core;

/// <summary>Switches to a page when a scene's button or callback says so.</summary>
public sealed class SceneControll : BaseObject
{
    public ScreenName sceneName;

    /// <summary>Fade the page in from black.</summary>
    public bool useEffect = true;

    public float effectDuration = 0.5f;

    public void Show()
    {
        CheckUseEffect();
        Change();
    }

    public void CheckUseEffect()
    {
        if (useEffect)
            ArboManager.Current.DarkToLight(effectDuration);
    }

    public void Change() => GUIControl.ChangeSceneUI(sceneName);
}
