namespace Tarnhollow.Core;

/// <summary>Returns to the title menu when a scene's button or callback says so.</summary>
public sealed class Messages : BaseObject
{
    public float darkDuration = 0.5f;

    /// <summary>Fades to black first.</summary>
    public void GotoMainScene() => ArboManager.Current.LightToDark(darkDuration, BackToMainScene);

    public void BackToMainScene()
    {
        Arbo.GotoMainScene();
        ArboManager.Current.DarkToLight(darkDuration);
    }
}
