namespace Tarnhollow.World;

/// <summary>Takes the right prop out of the bag and marks the puzzle that is paired with it as solved.</summary>
public sealed class PropArea : BaseObject, IPropArea, IChecked
{
    public SceneObject? propAnchor;
    public PropId propID;
    public GameId gameID;
    public PropId[] otherPropIds = [];

    /// <summary>What each of <see cref="otherPropIds"/> solves.</summary>
    public GameId[] otherGameIds = [];

    public delegate bool FakeUseHandle(PropId pid);

    /// <summary>Asked about a prop that was not used, whether to pretend that it was.</summary>
    public event FakeUseHandle? On_FakeUseHandle;

    public event Action<PropId>? usedSuccessHandle;

    public event Action<PropId>? usedFailHandle;

    public PropId PropID => propID;

    public PropId[] OtherPropIds => otherPropIds;

    public SceneObject PropAnchor => propAnchor ?? Owner;

    /// <summary>Changes what the area takes, and what that solves.</summary>
    public void Accept(PropId prop, GameId game, PropId[] otherProps, GameId[] otherGames) =>
        (propID, gameID, otherPropIds, otherGameIds) = (prop, game, otherProps, otherGames);

    public bool TryToUseItem(PropId pid)
    {
        if (!CheckCanUse(pid))
        {
            usedFailHandle?.Invoke(pid);
        }
        else if (GetMatchGameId(pid) is var gid and not GameId.GAME_NONE)
        {
            Used(pid, gid);
            return true;
        }
        else
        {
            Log.Error($"未设置对应的GameId!!{pid}");
        }

        return On_FakeUseHandle?.Invoke(pid) ?? false;
    }

    public int GetPropIndex(PropId pid) => pid == PropId.PROP_NONE ? -1 : Array.IndexOf(otherPropIds, pid);

    public bool CheckCanUse(PropId pid) => GetPropIndex(pid) >= 0 ? UserData.HasProp(pid) : pid == propID;

    public GameId GetMatchGameId(PropId pid) =>
        pid == propID ? gameID : otherGameIds.ElementAtOrDefault(GetPropIndex(pid));

    public void Used(PropId pid, GameId gid)
    {
        UserData.DeleteProp(pid);
        UserData.UnlockGame(gid);
        usedSuccessHandle?.Invoke(pid);
    }

    public void UnUsed(PropId pid)
    {
        UserData.AddProp(pid);
        UserData.UnlockGame(GetMatchGameId(pid), false);
    }

    public IEnumerable<SettingFault> FindFaults()
    {
        if (otherGameIds.Length != otherPropIds.Length)
            yield return new(nameof(otherGameIds), "each of the other props needs a game id");
    }
}
