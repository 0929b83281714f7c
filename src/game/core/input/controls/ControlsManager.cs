/*
 * Polls the logical buttons once a frame through Config and gathers their presses and releases in
 * two lists. Lists that are not empty go to FocusManager, followed by the held speed-up state and
 * the movement of the stick. The KeyboardProfile attached on waking lets keys take part as pad
 * controls.
 */
namespace Tarnhollow.Core;

/// <summary>Reads the logical buttons and the stick every frame, and hands them to the focus stack.</summary>
public sealed class ControlsManager : BaseObject
{
    // Back comes before pause: Escape works both, and must first close what is open.
    private static readonly ButtonType[] PollingOrder =
    [
        ButtonType.confirm, ButtonType.back, ButtonType.pause, ButtonType.play,
        ButtonType.bag, ButtonType.speedUp, ButtonType.anykey, ButtonType.testGUI,
    ];

    private readonly List<ButtonType> buttonDownList = [];
    private readonly List<ButtonType> buttonUpList = [];
    private Vector2 lastState;

    protected override void OnAwake()
    {
        base.OnAwake();
        Pads.Attach(new KeyboardProfile());
    }

    protected override void OnFrame()
    {
        // The same two lists are reused each frame, so a receiver that keeps one will see its
        // contents change.
        buttonDownList.Clear();
        buttonUpList.Clear();
        foreach (var type in PollingOrder)
            CheckKeyDown(type);

        if (buttonDownList.Count > 0)
            FocusManager.FocusButtonDown(buttonDownList);
        if (buttonUpList.Count > 0)
            FocusManager.FocusButtonUp(buttonUpList);
        Arbo.SpeedUp(Config.IsButtonPressed(ButtonType.speedUp));
        CheckMove();
    }

    private void CheckKeyDown(ButtonType type)
    {
        if (Config.IsButtonDown(type))
            buttonDownList.Add(type);
        else if (Config.IsButtonUp(type))
            buttonUpList.Add(type);
    }

    private void CheckMove()
    {
        var move = Config.InputDirection;
        // The first zero after a movement still goes through, so that listeners get the release.
        // Values of 1, 0, 0 send two updates, and the third frame returns here.
        if (move.Value == Vector2.Zero && lastState == Vector2.Zero)
            return;

        FocusManager.FocusButtonMove(move.Value.X, move.Value.Y);
        FocusManager.FocusAxisPress(move.Left.WentDown, move.Right.WentDown, move.Up.WentDown, move.Down.WentDown);
        FocusManager.FocusAxisRelease(move.Left.WentUp, move.Right.WentUp, move.Up.WentUp, move.Down.WentUp);
        lastState = move.Value;
    }
}
