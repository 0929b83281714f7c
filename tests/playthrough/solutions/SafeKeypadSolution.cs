/*
 * Types key sequences into the safe, finding each button by its type and reading the code from the
 * save data.
 */
using static Tarnhollow.Levels.KeyButtonL49_2;

namespace Tarnhollow.Tests;

/// <summary>Types the save's code into the study's safe, with the slips that the keypad has to forgive.</summary>
public sealed class SafeKeypadSolution : ScreenSolution
{
    public override string Puzzle => "49-2";

    public override Enum[] Yields => [GameId.SafeBoxL49, PropId.ElectricCapacity_C5];

    /// <summary>
    /// A digit becomes a key by its offset from Num0, so the digit keys must be consecutive in
    /// BtnType.
    /// </summary>
    private static BtnType[] Code => [.. UserData.GetNumAnswerL49().Select(digit => BtnType.Num0 + digit)];

    public override void Solve(Hands hands)
    {
        Type(hands, [BtnType.Del, BtnType.Num3, BtnType.Enter]);
        hands.Host.Wait(1);
        // The 7 is deleted again, and the 9 comes after the code is complete; neither may spoil
        // it.
        Type(hands, [BtnType.Num7, BtnType.Del, .. Code, BtnType.Num9, BtnType.Enter]);
    }

    /// <summary>
    /// A code 1234 would be typed as 123, Enter, 4, Enter.
    /// </summary>
    public override void Fumble(Hands hands) => Type(hands, [.. Code[..^1], BtnType.Enter, Code[^1], BtnType.Enter]);

    private static void Type(Hands hands, BtnType[] keys)
    {
        foreach (var key in keys)
            hands.Press(HostOf<Level49_2>().items.Single(item => item.btnType == key).Owner);
    }
}
