/*
 * Queues texts and shows them on one screen, one at a time. The static Show calls reach the board
 * through instance, which OnAwake sets, and ShowMsg puts the text in the queue. CheckNext takes
 * out the head only while the screen is closed; the showing then starts a timer that closes the
 * screen, and closing calls CheckNext again, so the queue empties itself.
 */
namespace Tarnhollow.UI;

/// <summary>Shows short passing messages, one after another.</summary>
public sealed class MessageBoard : ArboScreen
{
    private const float SecondsShown = 1.5f;

    public SceneLabel descLabel = null!;
    public Image bg = null!;

    /// <summary>The background of each <see cref="MessageType"/>.</summary>
    public Sprite[] bgTexts = [];

    private static MessageBoard? instance;
    private readonly Queue<MessageInfo> threadList = [];

    public enum MessageType { normal, error }

    /// <summary>
    /// Until a board has awoken, a message is dropped, not queued.
    /// </summary>
    public static void Show(string text, MessageType type = MessageType.normal) =>
        instance.OrNull()?.ShowMsg(text, type);

    public static void Show(int textId, MessageType type = MessageType.normal) =>
        Show(ConfigManager.GetDialogText((DialogId)textId), type);

    public void ShowMsg(string text, MessageType type)
    {
        threadList.Enqueue(new(text, type));
        CheckNext();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        Target.SetActive(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // A timer left from an earlier message would cut this one short.
        CancelCall(nameof(CloseScreen));
        CallLater(nameof(CloseScreen), SecondsShown);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        CheckNext();
    }

    private void CheckNext()
    {
        // The order of the tests matters: dequeued first, a message would be lost while another
        // still shows.
        if (!IsOpened && threadList.TryDequeue(out var next))
            ShowBy(next.msg, next.msgType);
    }

    private void ShowBy(string text, MessageType type)
    {
        // Without its background the message still shows, over whatever the board showed last.
        if (ArboTool.TryEntry(bgTexts, (int)type, this, nameof(bgTexts), out var background))
        {
            bg.Sprite = background;
            bg.MakePixelPerfect();
        }

        descLabel.ChangeText(text);
        ShowScreen();
    }

    private readonly record struct MessageInfo(string msg, MessageType msgType);
}
