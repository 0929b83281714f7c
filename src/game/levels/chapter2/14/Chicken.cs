/*
 * Flees by sending the navigation agent to the point opposite the hero for as long as the trigger
 * reports a stay. Entering the trigger counts a scare, and leaving it arms the next. Flight and
 * random steps both go through MoveTo, and both arrival and an invalid destination end in
 * StopMove, which puts the NPC back in state 0.
 */
namespace Tarnhollow.Levels;

/// <summary>A hen that runs from the hero. Every tenth scare, of whichever hen, counts towards an award.</summary>
public sealed class Chicken : SKDepthChild
{
    public RoleNavAgent agent = null!;

    /// <summary>In state 0 while it stands, and 1 while it runs.</summary>
    public NPCObject chickenNpc = null!;

    /// <summary>How far a random step may go.</summary>
    public Vector2 ranRange = new(2, 1);

    public TriggerAreaExtra triggerArea = null!;

    private const int ScaresPerReport = 10;
    private const int ScaresForAward = 100;

    /// <summary>
    /// Shared by the hens and zeroed when one is torn down, so a remainder below ten is lost.
    /// </summary>
    private static int triggerCount;

    private Action? walkFinishHandle;
    private bool isSearching;
    private bool isScared;

    public void MoveTo(Vector2 target, Action? finish = null)
    {
        SetMove(true);
        // A new call replaces the callback of a run still under way, which then never runs.
        walkFinishHandle = finish;
        agent.SetDestination(target);
    }

    public void RandomMove() => MoveTo(Owner.Position + new Vector2(Stray(ranRange.X), Stray(ranRange.Y)));

    /// <summary>
    /// Drops the callback unrun, so an invalid destination ends the run without reporting an
    /// arrival.
    /// </summary>
    public void StopMove()
    {
        walkFinishHandle = null;
        SetMove(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        triggerArea.enterHandles.Add(TriggerEnter);
        triggerArea.exitHandles.Add(TriggerExit);
        triggerArea.stayHandles.Add(TriggerStay);
        agent.OnNavigationStarted += FaceAhead;
        agent.OnNavigationPointReached += _ => FaceAhead();
        agent.OnDestinationReached += AgentReached;
        agent.OnDestinationInvalid += StopMove;
    }

    protected override void OnFrame()
    {
        if (isSearching)
            Arbo.ReSort();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        triggerCount = 0;
    }

    // The difference of two draws makes short steps likelier than long ones.
    private static float Stray(float range) => (Engine.Random.NextSingle() - Engine.Random.NextSingle()) * range;

    private void TriggerEnter()
    {
        if (isScared)
            return;

        isScared = true;
        AudioSystem.PlayAudioWith(AudioId.XiaoJiRun_L14);
        // Scares 1 to 9 return here; the tenth resets the count and reports all ten at once.
        if (++triggerCount < ScaresPerReport)
            return;

        triggerCount = 0;
        AchievementManager.GetInstance()
            .ReportProgressByCount(AchievementId.ChaseChicken, ScaresPerReport, ScaresForAward, isAdd: true);
    }

    private void TriggerExit() => isScared = false;

    private void TriggerStay()
    {
        // Mirrors the hero through the hen: a hen at (3, 0) and a hero at (1, 0) give (5, 0).
        if (Hero.Current is { } hero)
            MoveTo(2 * Owner.Position - hero.CurrentPos);
    }

    // Hens are drawn facing left.
    private void FaceAhead()
    {
        float ahead = agent.nextPoint.X - Owner.Position.X;
        // A sideways distance of 0.01 or less keeps the old facing, so a nearly vertical path does
        // not flip the hen.
        if (Math.Abs(ahead) > 0.01f)
            Owner.LocalScale = Owner.LocalScale with { X = ahead > 0 ? -1 : 1 };
    }

    private void AgentReached()
    {
        // Kept before StopMove clears the field, and run last so that it may start another move.
        var finish = walkFinishHandle;
        StopMove();
        finish?.Invoke();
    }

    private void SetMove(bool moving)
    {
        isSearching = moving;
        chickenNpc.ChangeState(moving ? 1 : 0);
    }
}
