/*
 * Keeps how many of each prop the player holds, and which one is selected. Counts are cached in
 * propList in front of the save, and AddProp and DeleteProp go through SetProp, which saves a
 * change and then raises On_PropChanged. SelectProp only records the choice and SendSelectProp
 * only raises the event, so a caller that wants both must call both.
 */
namespace Tarnhollow.Data;

public static partial class UserData
{
    /// <summary>
    /// Must equal what Config.GetPropInChapter gives for ids from 9000 up, or the runes drop out of
    /// the chapter lists.
    /// </summary>
    private const int RuneChapter = 99;

    private static readonly SaveKeys<PropId> PropKeys = new("Prop_");
    private static readonly SaveKeys<PropId> HadPropKeys = new("HadProp_");
    private static readonly Dictionary<PropId, int> propList = [];

    public delegate void PropChanged(PropId prop, int oldCount, int newCount);

    public delegate void SelectPropHandle(PropId prop);

    public delegate void UnSelectPropHandle(PropId prop);

    public static event PropChanged? On_PropChanged;
    public static event SelectPropHandle? On_SelectPropHandle;
    public static event UnSelectPropHandle? On_UnSelectPropHandle;

    public static PropId SelectedProp { get; private set; }

    public static int GetPropCount(PropId prop)
    {
        if (!propList.TryGetValue(prop, out int count))
            propList[prop] = count = DataManager.GetData(PropKeys[prop], 0);
        return count;
    }

    public static void SetProp(PropId prop, int count)
    {
        int old = GetPropCount(prop);
        // Limited before the comparison: taking 3 from 2 stores 0, and taking 1 from 0 is no
        // change and raises nothing.
        count = Math.Max(count, 0);
        if (prop == PropId.PROP_NONE || count == old)
            return;

        propList[prop] = count;
        // Set only on a rise above 0 or a new positive count, and not cleared at 0, so HadProp
        // stays true after the prop is used up.
        if (count > 0)
            SetHadProp(prop, true);
        DataManager.SetData(PropKeys[prop], count);
        On_PropChanged?.Invoke(prop, old, count);
    }

    public static void AddProp(PropId prop, int amount = 1) => SetProp(prop, GetPropCount(prop) + amount);

    public static void DeleteProp(PropId prop, int amount = 1) => SetProp(prop, GetPropCount(prop) - amount);

    public static bool HasProp(PropId prop) => GetPropCount(prop) > 0;

    /// <summary>Whether the prop was ever held in this game.</summary>
    public static bool HadProp(PropId prop) =>
        prop != PropId.PROP_NONE && DataManager.GetData(HadPropKeys[prop], false);

    public static void SetHadProp(PropId prop, bool had)
    {
        if (prop != PropId.PROP_NONE)
            DataManager.SetData(HadPropKeys[prop], had);
    }

    /// <summary>
    /// The empty list turns the chapter filter off.
    /// </summary>
    public static PropId[] GetPropList(bool onlyHeld) => GetPropListByChapter(onlyHeld, []);

    /// <summary>The props of a chapter, and the runes.</summary>
    public static PropId[] GetPropList(bool onlyHeld, int chapter) =>
        GetPropListByChapter(onlyHeld, [chapter, RuneChapter]);

    /// <summary>The props of these chapters, or of all when none is given.</summary>
    public static PropId[] GetPropListByChapter(bool onlyHeld, IReadOnlyList<int> chapters) =>
        Array.FindAll(Enum.GetValues<PropId>(), prop =>
            (!onlyHeld || HasProp(prop)) && (chapters.Count == 0 || chapters.Contains(Config.GetPropInChapter(prop))));

    public static void SelectProp(PropId prop) => SelectedProp = prop;

    public static void SendSelectProp(PropId prop) => On_SelectPropHandle?.Invoke(prop);

    /// <summary>
    /// With `now` the selection is cleared before the event, so listeners receive PROP_NONE;
    /// without it they receive the prop, which stays selected.
    /// </summary>
    public static void CleanSelectProp(bool now = false)
    {
        if (SelectedProp == PropId.PROP_NONE)
            return;

        if (now)
            SelectedProp = PropId.PROP_NONE;
        On_UnSelectPropHandle?.Invoke(SelectedProp);
    }
}
