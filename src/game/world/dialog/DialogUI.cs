namespace Tarnhollow.World;

/// <summary>The one speech bubble: it types a speaker's lines one at a time, as the player asks for them.</summary>
public sealed class DialogUI : ArboScreen
{
    private const float LeastWidth = 220;

    // How near the tail may come to the body's side, where the corner rounds off.
    private const float TailInset = 80;

    public Label dialogText = null!;
    public Image dialogSp = null!;

    /// <summary>The tail.</summary>
    public Image markSp = null!;

    /// <summary>How much larger than its text the bubble is.</summary>
    public int gapW = 10, gapH = 10;

    /// <summary>Shown while the bubble is open.</summary>
    public SceneObject? darkObj;

    /// <summary>Shown once a line is complete.</summary>
    public SceneObject? moreMark;

    public SmartUILabel typeWriteEffect = null!;
    public LoopAudioControl? loopAudioControl;

    /// <summary>The least distance from the bubble to the edges of the screen.</summary>
    public float autoAdaptionOffset = 50;

    private Direction direction = Direction.LEFT_TOP;
    private object? talkBy;
    private Vector2 dialogOldPos;
    private DialogParam curDialogParam;
    private int curIndex;
    private bool isTalkFinish;

    /// <summary>Where the bubble lies, seen from the speaker.</summary>
    public enum Direction { Right_TOP = -1, LEFT_TOP = 1, RIGHT_BOTTOM = -2, LEFT_BOTTOM = 2 }

    public static DialogUI? instance { get; private set; }

    private Vector2 Side => new(direction < 0 ? 1 : -1, Math.Abs((int)direction) == 1 ? 1 : -1);

    public void ShowDialog(object speaker, DialogParam param)
    {
        CloseScreen();
        (talkBy, curDialogParam) = (speaker, param);
        direction = param.overrideBottomDirection ? (Direction)Math.Sign((int)param.direction) : param.direction;
        dialogText.Text = "";
        ShowScreen();
    }

    /// <returns>False when there is no such line.</returns>
    public bool ShowDialog(int index)
    {
        if (index >= curDialogParam.dialogs.Length)
            return false;

        curIndex = index;
        UpdateText(curDialogParam.dialogs[index]);
        curDialogParam.talkHandle?.Invoke(index);
        return true;
    }

    /// <summary>Completes the line that is being typed, or else goes on to the next, or else closes.</summary>
    public void NextDialog()
    {
        if (!IsOpened)
            return;

        if (typeWriteEffect.IsActive)
        {
            typeWriteEffect.Finish();
        }
        else if (!ShowDialog(curIndex + 1))
        {
            isTalkFinish = true;
            CloseScreen();
        }
    }

    public void CloseDialog(object? speaker, bool force)
    {
        if (force || ReferenceEquals(speaker, talkBy))
            CloseScreen();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        typeWriteEffect.onFinished.Add(() => ShowTyping(false));
        dialogOldPos = Vector2.Abs(dialogSp.Owner.LocalPosition);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.confirm)
            NextDialog();
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        EnterFocus();
        darkObj?.SetActive(true);
        isTalkFinish = false;
        ShowDialog(0);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        ExitFocus();
        (talkBy, curIndex) = (null, 0);
        darkObj?.SetActive(false);
        loopAudioControl?.StopAudio();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        var finish = curDialogParam.finishHandle;
        curDialogParam.finishHandle = null;
        if (isTalkFinish)
            finish?.Invoke();
    }

    // The markup takes no room once the typewriter has read it, so the measuring comes after.
    private void UpdateText(string textId)
    {
        dialogText.Text = ConfigManager.GetDialogText(textId);
        typeWriteEffect.Replay();
        ShowTyping(typeWriteEffect.IsActive);
        UpdateSize();
        AutoAdaption();
    }

    private void ShowTyping(bool isTyping)
    {
        moreMark?.SetActive(!isTyping);
        if (isTyping)
            loopAudioControl?.PlayAudio();
        else
            loopAudioControl?.StopAudio();
    }

    private void UpdateSize()
    {
        dialogSp.Size = Vector2.Max(dialogText.Size + new Vector2(gapW, gapH), new(LeastWidth, 0));
        dialogSp.Pivot = Side.Y > 0 ? Pivot.Bottom : Pivot.Top;
        markSp.Owner.LocalScale = new(-Side.X, Side.Y);
    }

    // Up and down, the whole bubble moves. Sideways its body does, and the tail follows only so as to stay joined.
    // The room is the design area, which is in view at every window shape.
    private void AutoAdaption()
    {
        var room = Camera.DesignSize * Sprite.PixelsPerUnit / 2 - new Vector2(autoAdaptionOffset);
        Target.Position = curDialogParam.position;
        var anchor = Target.LocalPosition;
        float outwards = Math.Min(Math.Max(anchor.Y * Side.Y, -room.Y), room.Y - dialogSp.Height - dialogOldPos.Y);
        Target.LocalPosition = anchor with { Y = outwards * Side.Y };

        var body = dialogOldPos * Side;
        float furthest = Math.Max(room.X - dialogSp.Width / 2, 0);
        body.X = Math.Clamp(anchor.X + body.X, -furthest, furthest) - anchor.X;
        PlaceBubble(body);

        float play = dialogSp.Width / 2 - TailInset;
        markSp.Owner.LocalPosition = new(Math.Clamp(0, body.X - play, body.X + play), 0);
    }

    private void PlaceBubble(Vector2 position)
    {
        dialogSp.Owner.LocalPosition = position;
        dialogText.Owner.LocalPosition = position + new Vector2(0, Side.Y * dialogSp.Height / 2);
    }
}
