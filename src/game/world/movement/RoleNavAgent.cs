/*
 * Carries out one journey at a time: SetDestination fixes the goal and asks the walk area for a
 * path, and each physics step then moves along it. A step steers and moves, puts the agent back on
 * the floor if asked, and only then checks for corners, arrival or a need to repath. The path's
 * first point is the one being walked to, and an empty path means there is no journey. Arrival and
 * failure both clear the path before the callback and the events hear of it.
 */
namespace Tarnhollow.World;

/// <summary>Steers its object along a path of the level's walk area, and reports how that goes.</summary>
public sealed class RoleNavAgent : Component
{
    /// <summary>By default the scene's walk area.</summary>
    public WalkArea? _map;

    public float walkSpeed = 3.5f;

    /// <summary>The goal is reached when the square of its distance is below this.</summary>
    public float stoppingDistance = 0.1f;

    /// <summary>How sluggishly it turns and gathers speed; 1 is at once.</summary>
    public float mass = 20;

    /// <summary>How far ahead it feels for edges and other agents at full speed; 0 for not at all.</summary>
    public float lookAheadDistance = 1;

    public float avoidRadius;
    public Vector2 centerOffset;
    public bool rotateTransform;
    public float rotateSpeed = 350;
    public bool repath = true;

    /// <summary>Puts the agent back on the floor whenever it is off it.</summary>
    public bool restrict;

    public bool closerPointOnInvalid = true;

    private const float MaxForce = 100;
    /// <summary>
    /// A square, so with repath off a corner counts as reached from about 0.22 units away.
    /// </summary>
    private const float SquaredPointReach = 0.05f;

    /// <summary>
    /// Shared by the enabled agents so that LookAhead can find the others.
    /// </summary>
    private static readonly List<RoleNavAgent> allAgents = [];

    private readonly List<Vector2> path = [];
    private Action<bool>? reachedCallback;
    private Vector2 velocity;

    public event Action? OnNavigationStarted;

    public event Action? OnDestinationReached;

    public event Action? OnDestinationInvalid;

    public event Action<Vector2>? OnNavigationPointReached;

    public Vector2 position
    {
        get => Owner.Position + centerOffset;
        set => Owner.Position = value - centerOffset;
    }

    public WalkArea? map => _map ?? WalkArea.Current;

    public Vector2 primeGoal { get; private set; }

    public IReadOnlyList<Vector2> activePath => path;

    public bool hasPath => path.Count > 0;

    public Vector2 nextPoint => hasPath ? path[0] : position;

    public Vector2 endPoint => hasPath ? path[^1] : position;

    /// <summary>
    /// Pairs each point with the one before it, starting from the agent: at (0, 0) with the path
    /// (3, 0), (3, 4) it gives 3 + 4 = 7, and with no path 0.
    /// </summary>
    public float remainingDistance => path.Zip(path.Prepend(position), Vector2.Distance).Sum();

    public Vector2 movingDirection => hasPath ? velocity.Direction() : Vector2.Zero;

    public float currentSpeed => velocity.Length();

    /// <param name="callback">Told whether the goal was reached.</param>
    /// <returns>Whether the request was accepted.</returns>
    public bool SetDestination(Vector2 goal, Action<bool>? callback = null)
    {
        if (map is not { } area)
        {
            Log.Error($"{this}: no walk area is assigned or present in the scene");
            return false;
        }

        // The callback of an unfinished earlier journey is overwritten without being called.
        reachedCallback = callback;
        bool isOnFloor = area.Contains(goal);
        primeGoal = isOnFloor || !closerPointOnInvalid ? goal : area.ClosestEdgePoint(goal);
        if (Vector2.DistanceSquared(position, primeGoal) < stoppingDistance)
        {
            // Already there: the callback and the event run before SetDestination returns.
            OnArrived();
        }
        else if (isOnFloor || closerPointOnInvalid)
        {
            // A failed search is reported through OnInvalid, while the return value is still true.
            FindPath(area);
        }
        else
        {
            OnInvalid();
            return false;
        }

        return true;
    }

    /// <summary>Halts without raising anything.</summary>
    public void Stop()
    {
        path.Clear();
        velocity = Vector2.Zero;
        primeGoal = position;
    }

    protected override void OnWake() => primeGoal = position;

    protected override void OnEnabled() => allAgents.Add(this);

    protected override void OnDisabled() => allAgents.Remove(this);

    protected override void OnPhysicsStep()
    {
        if (map is not { } area)
            return;

        if (hasPath)
            Advance(area);
        if (restrict && !area.Contains(position))
            position = area.ClosestEdgePoint(position);
        if (hasPath)
            CheckProgress(area);
    }

    private void FindPath(WalkArea area)
    {
        var points = area.FindPath(position, primeGoal);
        if (points.Length == 0)
        {
            OnInvalid();
            return;
        }

        path.Clear();
        path.AddRange(points);
        // The search may return the agent's own position first, and a next point at no distance
        // gives no direction to walk in.
        if (path.Count > 1 && Vector2.DistanceSquared(path[0], position) < 1e-10f)
            path.RemoveAt(0);
        // Raised for a repath too, so one journey may start several times.
        OnNavigationStarted?.Invoke();
    }

    private void Advance(WalkArea area)
    {
        var toNext = nextPoint - position;
        // Closes one part in mass of the gap to the wanted velocity in each step: from rest, with
        // speed 3.5 and mass 20, the first step adds 0.175.
        velocity += Shortened(toNext.Direction() * walkSpeed - velocity, MaxForce) / mass;
        LookAhead(area);

        // Never past the next point, or a fast agent would circle it.
        position += Shortened(velocity * Clock.Delta, toNext.Length());
        if (rotateTransform)
        {
            float heading = -float.RadiansToDegrees(MathF.Atan2(movingDirection.X, movingDirection.Y));
            Owner.LocalAngle += Maths.MoveTowards(0, Maths.Turn(Owner.LocalAngle, heading), rotateSpeed * Clock.Delta);
        }
    }

    private void LookAhead(WalkArea area)
    {
        if (lookAheadDistance <= 0 || !area.Contains(position))
            return;

        // The feeler shrinks with speed: at half of walkSpeed it reaches half of
        // lookAheadDistance.
        var ahead = position + velocity.Direction() * lookAheadDistance * Maths.Clamp01(currentSpeed / walkSpeed);
        if (!area.Contains(ahead))
            velocity -= ahead - position;
        if (avoidRadius <= 0)
            return;

        foreach (var other in allAgents)
        {
            var away = ahead - other.position;
            // Pushes by the overlap between a circle at the point ahead and the other agent's:
            // radii of 0.5 each and centres 0.6 apart give 0.4.
            if (other != this && other.avoidRadius > 0)
                velocity += away.Direction() * Math.Max(avoidRadius + other.avoidRadius - away.Length(), 0);
        }
    }

    private void CheckProgress(WalkArea area)
    {
        float squaredDistance = Vector2.DistanceSquared(position, nextPoint);
        // Both sides are squares, so the default of 0.1 means about 0.32 units.
        if (path.Count == 1 && squaredDistance <= stoppingDistance)
        {
            OnArrived();
        }
        else if (path.Count > 1 && CanLeaveCorner(area, squaredDistance))
        {
            path.RemoveAt(0);
            OnNavigationPointReached?.Invoke(position);
        }
        else if (repath && area.Contains(position) && !area.HasLineOfSight(position, nextPoint))
        {
            FindPath(area);
        }
    }

    // With repathing, a corner left before the way on is in sight would only be found again.
    private bool CanLeaveCorner(WalkArea area, float squaredDistance) =>
        squaredDistance <= (repath ? 1e-8f : SquaredPointReach) || area.HasLineOfSight(position, path[1]);

    private static Vector2 Shortened(Vector2 vector, float length) =>
        vector.Length() > length ? vector.Direction() * length : vector;

    private void OnArrived()
    {
        // Stopping comes first so that a new destination set by the callback is not wiped out.
        Stop();
        reachedCallback?.Invoke(true);
        OnDestinationReached?.Invoke();
    }

    private void OnInvalid()
    {
        Stop();
        reachedCallback?.Invoke(false);
        OnDestinationInvalid?.Invoke();
    }
}
