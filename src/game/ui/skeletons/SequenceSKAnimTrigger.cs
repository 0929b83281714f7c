namespace Tarnhollow.UI;

/// <summary>Plays the next animation of a list each time it is turned on.</summary>
public class SequenceSKAnimTrigger : SKAnimTrigger
{
    public int startIndex;
    public string[] turnOnAnims = [];

    /// <summary>The off animation that goes with each on animation, if they differ.</summary>
    public string[] turnOffAnims = [];

    /// <summary>Whether the first follows the last; otherwise the last is repeated.</summary>
    public bool loopPlay = true;

    /// <summary>The position of the next play.</summary>
    public int Index { get; set; }

    /// <summary>The position of the last play.</summary>
    public int PlayIndex { get; private set; }

    public override IEnumerable<SettingFault> FindFaults() =>
    [
        .. base.FindFaults(),
        .. SkAnim.Lacks(nameof(turnOnAnims), turnOnAnims),
        .. SkAnim.Lacks(nameof(turnOffAnims), turnOffAnims),
    ];

    protected override void OnAwake()
    {
        base.OnAwake();
        Index = startIndex;
    }

    protected override void TurnOnHandle()
    {
        int last = turnOnAnims.Length - 1;
        if (last < 0)
            return;

        Index = Index > last && loopPlay ? 0 : Math.Clamp(Index, 0, last);
        PlayIndex = Index;
        turnOn = turnOnAnims[Index];
        if (turnOffAnims.Length > 0)
            turnOff = turnOffAnims.ElementAtOrDefault(Index) ?? "";
        base.TurnOnHandle();
        Index++;
    }
}
