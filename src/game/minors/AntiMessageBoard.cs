/*
 * Shows a message on a fresh copy of a template, placed on the protection's window layer. Show
 * starts the fade-in, and OnFaded uses isShow to tell the two fades apart: after the first it
 * schedules DelayClose, after the second it destroys the copy.
 */
namespace Tarnhollow.Minors;

/// <summary>The protection's toast, which fades in, lingers, fades out and destroys itself.</summary>
public sealed class AntiMessageBoard : Component
{
    private const float FadeSeconds = 0.5f;
    private const float SecondsShown = 2;

    public Label contentText = null!;
    public Image bgImg = null!;
    public Color normalColor = Color.White;
    public Color errorColor = new(1, 0, 0, 1);

    private bool isShow;

    public enum MessageBoardType { Normal, Error }

    public static void ShowMessage(string text, MessageBoardType type = MessageBoardType.Normal)
    {
        // Without the template the message is dropped silently.
        if (Resources.LoadTemplate("AntiMessageBoard") is not { } template)
            return;

        var toast = template.Copy(AntiAddictionSystem.Instance.AntiUILayer);
        toast.LocalPosition = Vector2.Zero;
        toast.Require<AntiMessageBoard>().Show(text, type);
    }

    public void Show(string text, MessageBoardType type)
    {
        isShow = true;
        contentText.Text = text;
        bgImg.Color = type == MessageBoardType.Error ? errorColor : normalColor;
        // Starts fully transparent, so the fade to 1 is seen whatever alpha the template has.
        Owner.GetOrAdd<TweenAlpha>().Value = 0;
        TweenAlpha.Begin(Owner, FadeSeconds, 1).Finished.Add(OnFaded);
    }

    private void OnFaded()
    {
        if (isShow)
            CallLater(nameof(DelayClose), SecondsShown);
        else
            Owner.Destroy();
    }

    private void DelayClose()
    {
        // Cleared before the fade-out starts; otherwise OnFaded would schedule another close
        // instead of destroying the toast.
        isShow = false;
        TweenAlpha.Begin(Owner, FadeSeconds, 0);
    }
}
