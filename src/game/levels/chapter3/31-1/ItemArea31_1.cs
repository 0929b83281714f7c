namespace Tarnhollow.Levels;

/// <summary>An axle of the tower clock, which holds one gear.</summary>
public sealed class ItemArea31_1 : BaseObject
{
    /// <summary>The gap between two pitch circles at which the gear on this axle meshes.</summary>
    public float rotateDistMin = 0.1f, rotateDistMax = 0.3f;

    public enum AreaType { forward, reverse }

    public GearItem31_1? InItem { get; private set; }

    /// <summary>A swap would move the gear that is here, which neither a frozen nor a broken one allows.</summary>
    public bool CanEnter => InItem is null or { isFreeze: false, isBroken: false };

    public void PutIn(GearItem31_1 gear)
    {
        InItem = gear;
        gear.PutIn(this);
    }

    public void PutOut()
    {
        InItem?.PutOut();
        InItem = null;
    }

    /// <summary>Whether the gear on this axle meshes with another.</summary>
    public bool CheckRotate(GearItem31_1? from)
    {
        if (from is null || InItem is not { isBroken: false } gear)
            return false;

        float gap = Vector2.Distance(from.Owner.Position, gear.Owner.Position) - from.gearRadius - gear.gearRadius;
        if (gap < rotateDistMin || gap > rotateDistMax)
            return false;

        Log.Info($"Dist:{from.Owner.Name}/{gear.Owner.Name}::::{gap}");
        return true;
    }

    public void SetRotate(GearItem31_1? from, bool rotate)
    {
        if (rotate && from is not null && from != InItem)
            InItem?.MeshWith(from);
        InItem?.SetRotate(rotate);
    }

    public void StopRotate() => SetRotate(null, false);
}
