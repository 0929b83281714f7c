namespace Tarnhollow.Levels;

/// <summary>The box whose lid opens when all the pieces of its seal are in place.</summary>
public sealed class PillControlL50 : BaseObject
{
    public PillPieceL50[] pillPieces = [];

    /// <summary>What puts each piece in place.</summary>
    public List<GameId> pieceGameIds = [];

    /// <summary>The lid. Its states: shut, open, opening.</summary>
    public NPCObject gaiziNpc = null!;

    private const int OpenState = 1, OpeningState = 2;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (piece, id) in pillPieces.Zip(pieceGameIds))
            piece.Init(UserData.GameIsUnLock(id));
        CheckUnlock(animated: false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UserData.On_UnlockGame += OnUnlockGame;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UserData.On_UnlockGame -= OnUnlockGame;
    }

    private void OnUnlockGame(GameId id) =>
        pillPieces.ElementAtOrDefault(pieceGameIds.IndexOf(id))?.UnlockFirstTime(() => CheckUnlock(animated: true));

    private void CheckUnlock(bool animated)
    {
        if (pieceGameIds.TrueForAll(UserData.GameIsUnLock))
            gaiziNpc.ChangeState(animated ? OpeningState : OpenState);
    }
}
