namespace Tarnhollow.UI;

/// <summary>The bus of the title menu, which arrives, opens its doors and leaves on one of three routes.</summary>
public class MenuBus : BaseObject, IChecked
{
    public MultiAnimData animA = new();
    public MultiAnimData animB = new();
    public MultiAnimData animC = new();

    public void BusEnter(int route, Action? finish) => GetAnim(route).PlayAnimation(2, loop: false, finish);

    public void BusOpenDoor(int route, Action? finish) => GetAnim(route).PlayAnimation(3, loop: false, finish);

    public void BusOut(int route, Action? finish) => GetAnim(route).PlayAnimation(4, loop: false, finish);

    public MultiAnimData GetAnim(int route) => route switch
    {
        2 => animC,
        1 => animB,
        _ => animA,
    };

    public IEnumerable<SettingFault> FindFaults() =>
        [.. animA.FindFaults(nameof(animA)), .. animB.FindFaults(nameof(animB)), .. animC.FindFaults(nameof(animC))];
}
