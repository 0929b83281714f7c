namespace Tarnhollow.Levels;

/// <summary>Rolls the credits at the end of the story, for as long as their text needs.</summary>
public sealed class LevelStory3 : BaseObject
{
    private const int CastText = 2011;
    private const int LanguagesText = 2039;
    private const int HelpersText = 2015;
    private const int TypefacesText = 2014;
    private const int ThanksText = 2012;

    /// <summary>Beside a <see cref="TextMesh"/>.</summary>
    public SceneLabel titleLabel = null!;

    public SceneObject creditItem = null!;
    public TweenPosition creditTween = null!;

    /// <summary>In units a second.</summary>
    public float tweenSpeed = 30;

    public TriggerObject creditFinishTrigger = null!;

    /// <summary>The roll ends at this height plus twice that of the text.</summary>
    public float labelHeightOffset = -1;

    private Vector2 fromPos;

    public void ShowCredit()
    {
        Arbo.ChangeBgm(AudioId.MenuMusic, false);
        creditItem.SetActive(true);
        titleLabel.ChangeText(CreditText());

        float end = labelHeightOffset + 2 * titleLabel.MeshText!.TextBounds.Height;
        creditTween.From = fromPos;
        creditTween.To = fromPos with { Y = end };
        creditTween.Duration = Math.Abs(end) / tweenSpeed;
        creditTween.Replay();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        creditTween.Finished.Add(CreditTweenFinish);
        fromPos = creditItem.LocalPosition;
        creditItem.SetActive(false);
    }

    private static string CreditText() => string.Concat(
        ConfigManager.GetDialogText(CastText),
        Config.IsChineseVersion ? "" : "\n\n" + ConfigManager.GetDialogText(LanguagesText),
        ConfigManager.GetDialogText(HelpersText),
        ConfigManager.GetDialogText(TypefacesText),
        ConfigManager.GetDialogText(ThanksText));

    private void CreditTweenFinish() => creditFinishTrigger.TurnOn();
}
