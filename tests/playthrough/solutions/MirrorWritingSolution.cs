/*
 * Solves the desk by using the one prop it needs, and makes the wrong attempt with another prop.
 */
namespace Tarnhollow.Tests;

/// <summary>Stands the mirror on the library's desk.</summary>
public sealed class MirrorWritingSolution : ScreenSolution
{
    public override string Puzzle => "45-2";

    public override bool StaysOpen => true;

    public override Enum[] Needs => [PropId.Mirror_C4];

    public override Enum[] Yields => [GameId.Mirror_C4_Used, PropId.DragonHead_C4];

    public override void Solve(Hands hands) => hands.Use(PropId.Mirror_C4);

    public override void Fumble(Hands hands)
    {
        // Needs lists just the mirror, so the doll is put in the bag before it is used.
        UserData.AddProp(PropId.Doll_C4);
        hands.Use(PropId.Doll_C4);
    }
}
