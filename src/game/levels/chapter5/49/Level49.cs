/*
 * Hides all the code's digits on awaking, then shows a pair when its window or lamp method is
 * called, with a fade only for the first-time variants.
 */
namespace Tarnhollow.Levels;

/// <summary>Shows the safe's code in the study: its first two digits at the window, its last two at the lamp.</summary>
public sealed class Level49 : BaseObject
{
    private const int WindowPair = 0;
    private const int LightPair = 1;
    private const int DigitsInPair = 2;

    public NumItemL49[] numItems1 = [];
    public NumItemL49[] numItems2 = [];

    public void UnlockWindowFirstTime() => ShowNums(WindowPair, useTween: true);

    public void UnlockWindow() => ShowNums(WindowPair, useTween: false);

    public void UnlockLightFirstTime() => ShowNums(LightPair, useTween: true);

    public void UnlockLight() => ShowNums(LightPair, useTween: false);

    public void ShowNums(int index, bool useTween)
    {
        var keys = UserData.GetNumAnswerKeysL49();
        var pair = index == WindowPair ? numItems1 : numItems2;
        // The lamp's second item reads key 1 * 2 + 1 = 3, the last of four. A window array longer
        // than two would run on into the lamp's keys. Each key is an index into the item's
        // iconSps.
        for (int i = 0; i < pair.Length; i++)
            pair[i].Show(keys[index * DigitsInPair + i], useTween);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var item in numItems1.Concat(numItems2))
            item.Close();
    }
}
