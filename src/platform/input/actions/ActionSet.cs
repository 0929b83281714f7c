namespace Tarnhollow.Platform;

/// <summary>A group of actions, brought up to date at the start of every frame for the rest of the run.</summary>
public class ActionSet
{
    private static readonly List<ActionSet> sets = [];

    private readonly List<NamedAction> actions = [];
    private readonly List<MoveAction> moves = [];
    private NamedAction? listening;

    public ActionSet() => sets.Add(this);

    public event Action<InputSource>? SourceChanged;

    /// <summary>The kind of thing that last pressed one of the actions.</summary>
    public InputSource LastSource { get; private set; }

    public RebindRules Rebinding { get; set; } = new();

    public NamedAction AddAction(string name)
    {
        actions.Add(new(name));
        return actions[^1];
    }

    public MoveAction AddMove(NamedAction left, NamedAction right, NamedAction down, NamedAction up)
    {
        moves.Add(new(left, right, down, up));
        return moves[^1];
    }

    /// <summary>Binds the next thing that the player presses to the action.</summary>
    public void ListenForBinding(NamedAction action) => listening = action;

    internal static void UpdateAll()
    {
        // By index: a listener may make another set.
        for (int i = 0; i < sets.Count; i++)
            sets[i].Update();
    }

    private void Update()
    {
        if (listening is not null && NewlyPressed() is { } binding)
        {
            Rebind(listening, binding);
            listening = null;
        }

        var source = LastSource;
        foreach (var action in actions)
        {
            action.Update();
            if (action.WentDown)
                source = action.Source;
        }

        foreach (var move in moves)
            move.Update();

        if (source == LastSource)
            return;

        LastSource = source;
        Guard.Raise(SourceChanged, source);
    }

    private Binding? NewlyPressed()
    {
        if (Keys.NewlyDown is [var key, ..])
            return key;

        bool allowed = Rebinding.IncludeUnknownPads || Pads.Active.Source != InputSource.UnknownPad;
        return allowed && Pads.Active.NewlyDown is { } control ? control : null;
    }

    private void Rebind(NamedAction action, Binding binding)
    {
        foreach (var other in actions)
        {
            if (other == action || Rebinding.TakeFromOtherActions)
                other.Bindings.Remove(binding);
        }

        action.Bindings.Add(binding);
        action.Bindings.RemoveRange(0, Math.Max(action.Bindings.Count - Rebinding.MostBindings, 0));
    }
}

/// <summary>How <see cref="ActionSet.ListenForBinding"/> treats a new binding; the oldest give way to it.</summary>
public sealed record RebindRules(
    bool IncludeUnknownPads = false, int MostBindings = int.MaxValue, bool TakeFromOtherActions = false);
