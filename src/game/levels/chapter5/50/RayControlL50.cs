namespace Tarnhollow.Levels;

/// <summary>The lamp room's ray, and the stand whose bottle bends it.</summary>
public sealed class RayControlL50 : BaseObject
{
    public SimplePropArea bottleUseArea = null!;

    /// <summary>Its states: the empty bottle, no bottle, the full bottle.</summary>
    public NPCObject bottleNpc = null!;

    public Prop emptyBottle = null!, fullBottle = null!;

    /// <summary>Its states: off, and then one for each of the stand's.</summary>
    public NPCObject rayNpc = null!;

    private const int EmptyStand = 0, BareStand = 1, FullStand = 2;

    // The numbers are stored.
    private enum Bottle { Empty, Full, Taken }

    public static bool HasRayUnlock => UserData.GameIsUnLock(GameId.RayGame_L50);

    /// <summary>Whether the ray passes through the full bottle.</summary>
    public static bool HasRayRight => HasRayUnlock && BottleState == Bottle.Full;

    // Once placed, the full bottle stays.
    private static Bottle BottleState => UserData.GameIsUnLock(GameId.FullBottle_C5_Used)
        ? Bottle.Full
        : (Bottle)UserData.GetExtraData(ExtraKey.BottleState_L50, 0);

    public void UpdateRayState() =>
        rayNpc.ChangeState(HasRayUnlock && bottleNpc.CurrentIndex is <= FullStand and var stand ? stand + 1 : 0);

    protected override void OnAwake()
    {
        base.OnAwake();
        bottleNpc.OnStateChanged += OnStateChanged;
        emptyBottle.collectHandles.Add(CollectBottleHandle);
        fullBottle.collectHandles.Add(CollectBottleHandle);
        bottleUseArea.usedSuccessHandle += OnUseSuccessHandle;
        UpdateBottleState();
        UpdateRayState();
    }

    private void UpdateBottleState() =>
        bottleNpc.ChangeState(
            BottleState switch { Bottle.Taken => BareStand, Bottle.Full => FullStand, _ => EmptyStand });

    private void SetBottleState(Bottle state)
    {
        UserData.SetExtraData(ExtraKey.BottleState_L50, (int)state);
        UpdateBottleState();
    }

    private void CollectBottleHandle() => SetBottleState(Bottle.Taken);

    private void OnUseSuccessHandle(PropId prop)
    {
        if (prop == PropId.FullBottle_C5)
        {
            UserData.UnlockGame(GameId.FullBottle_C5_Used);
            SetBottleState(Bottle.Full);
        }
        else if (prop == PropId.EmptyBottle_C5)
        {
            SetBottleState(Bottle.Empty);
        }
    }

    private void OnStateChanged()
    {
        if (bottleNpc.CurrentIndex == FullStand)
            fullBottle.UpdateState();
        else if (bottleNpc.CurrentIndex == EmptyStand)
            emptyBottle.UpdateState();
        UpdateRayState();
    }
}
