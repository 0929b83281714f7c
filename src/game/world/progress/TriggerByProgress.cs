namespace Tarnhollow.World;

/// <summary>
/// Keeps a part of a level in step with the save. It holds once all its needs are reached, until all of
/// <see cref="until"/> are. While the hero is busy it waits, so that nothing changes before its scene has shown it.
/// </summary>
public sealed class TriggerByProgress : BaseObject
{
    public Milestone[] needs = [];

    /// <summary>Empty for never.</summary>
    public Milestone[] until = [];

    /// <summary>Active exactly while it holds.</summary>
    public SceneObject[] shows = [];

    /// <summary>Active exactly while it does not.</summary>
    public SceneObject[] hides = [];

    /// <summary>
    /// Run as the level begins and at every change: one list when it holds, the other when it does not.
    /// </summary>
    public CallbackList onHandles = new(), offHandles = new();

    /// <summary>
    /// It starts a script of the hero, so it waits for him even as the level begins, and then goes first.
    /// </summary>
    public bool startsScript;

    private bool? held;

    public bool Holds => Milestone.AllReached(needs) && (until.Length == 0 || !Milestone.AllReached(until));

    protected override int RunOrder => startsScript ? -1 : 0;

    protected override void OnStart()
    {
        base.OnStart();
        if (!startsScript)
            Follow();
    }

    protected override void OnFrame()
    {
        if (!Arbo.LevelHasHero || Arbo.ControlEnable)
            Follow();
    }

    private void Follow()
    {
        bool holds = Holds;
        if (held == holds)
            return;

        held = holds;
        foreach (var shown in shows)
            shown.SetActive(holds);
        foreach (var hidden in hides)
            hidden.SetActive(!holds);
        (holds ? onHandles : offHandles).Run();
    }
}
