/*
 * Defines the game's named actions and their default keys and pad controls. The constructor is
 * private, so sets come from CreateWithDefaultBindings, which creates the actions first and binds
 * them afterwards. GetActionTypes gives the pad controls for key hints, and null for Test and the
 * four move actions, which have no hint. A change of input source is passed on to Arbo.
 */
namespace Tarnhollow.Core;

/// <summary>The game's actions, and the keys and pad controls bound to them.</summary>
public sealed class GameInputActionSet : ActionSet
{
    private GameInputActionSet()
    {
        Confirm = AddAction("Confirm");
        Back = AddAction("Back");
        Pause = AddAction("Pause");
        Play = AddAction("Play");
        Bag = AddAction("Bag");
        Speed = AddAction("Speed");
        Test = AddAction("Test");
        Left = AddAction("Move Left");
        Right = AddAction("Move Right");
        Up = AddAction("Move Up");
        Down = AddAction("Move Down");
        // Down comes before Up here, unlike in the lines above; swapping them would turn vertical
        // movement over.
        Move = AddMove(Left, Right, Down, Up);
        Move.Threshold = 0.5f;
        SourceChanged += OnInputTypeChanged;
    }

    public NamedAction Confirm { get; }
    public NamedAction Back { get; }
    public NamedAction Play { get; }
    public NamedAction Bag { get; }
    public NamedAction Speed { get; }
    public NamedAction Pause { get; }
    public NamedAction Test { get; }
    public MoveAction Move { get; }
    public NamedAction Left { get; }
    public NamedAction Right { get; }
    public NamedAction Up { get; }
    public NamedAction Down { get; }

    /// <summary>
    /// Confirm and back trade places with the habit flag, so they never share a control. The
    /// default bindings take the value current when they are made, so the flag must be settled
    /// before CreateWithDefaultBindings runs.
    /// </summary>
    private static PadControl ConfirmControl => Config.isAsiaControlHabit ? PadControl.East : PadControl.South;
    private static PadControl BackControl => Config.isAsiaControlHabit ? PadControl.South : PadControl.East;

    public static GameInputActionSet CreateWithDefaultBindings()
    {
        var set = new GameInputActionSet();
        set.Confirm.Bind(Key.J, Key.Space, Key.Enter, ConfirmControl);
        set.Back.Bind(Key.Escape, BackControl);
        // Escape is bound to Back as well, so one press works both actions; ControlsManager lists
        // back ahead of pause for this reason.
        set.Pause.Bind(Key.P, Key.Escape);
        // GetActionTypes names these five controls again in its own order of preference, so a
        // control added here needs an entry there to appear in hints.
        set.Pause.Bind(PadControl.Select, PadControl.Start, PadControl.Options, PadControl.Menu, PadControl.Plus);
        set.Play.Bind(Key.R, PadControl.North);
        set.Bag.Bind(Key.B, Key.MouseRight, PadControl.RightTrigger);
        set.Speed.Bind(Key.LeftShift, Key.RightShift, PadControl.LeftTrigger);
        set.Test.Bind(Key.T, PadControl.LeftBumper);
        set.Up.Bind(Key.W, Key.Up, PadControl.LeftStickUp, PadControl.DPadUp);
        set.Down.Bind(Key.S, Key.Down, PadControl.LeftStickDown, PadControl.DPadDown);
        set.Left.Bind(Key.A, Key.Left, PadControl.LeftStickLeft, PadControl.DPadLeft);
        set.Right.Bind(Key.D, Key.Right, PadControl.LeftStickRight, PadControl.DPadRight);
        set.Rebinding = new(IncludeUnknownPads: true, MostBindings: 4, TakeFromOtherActions: true);
        return set;
    }

    /// <summary>The pad controls whose icons may stand for an action in a key hint, best first.</summary>
    public IReadOnlyList<PadControl>? GetActionTypes(NamedAction action) =>
        action == Confirm ? [ConfirmControl]
        : action == Back ? [BackControl]
        : action == Play ? [PadControl.North]
        : action == Bag ? [PadControl.RightTrigger]
        : action == Speed ? [PadControl.LeftTrigger]
        : action == Pause ? [PadControl.Menu, PadControl.Plus, PadControl.Options, PadControl.Start, PadControl.Select]
        : null;

    private static void OnInputTypeChanged(InputSource source) => Arbo.DeviceChangedHandle();
}
