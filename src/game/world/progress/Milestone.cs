namespace Tarnhollow.World;

/// <summary>
/// One fact of the save that a level can depend on. Content names a flag, a prop (reached once it has ever been held),
/// an award, or <c>seen-</c> and an <see cref="AnimationId"/>.
/// </summary>
public readonly record struct Milestone(Enum Id) : IReadable<Milestone>
{
    private const string SeenPrefix = "seen-";

    private static readonly Dictionary<string, Enum> Known = new(
        [.. Named<GameId>(), .. Named<PropId>(), .. Named<AchievementId>(), .. Named<AnimationId>(SeenPrefix)]);

    public bool IsReached => Id switch
    {
        GameId flag => UserData.GameIsUnLock(flag),
        PropId prop => UserData.HadProp(prop),
        AnimationId animation => UserData.IsAnimationPlayed(animation),
        _ => AchievementManager.GetInstance().IsFinish(Id.ToString()),
    };

    public static Milestone Read(ContentValue value) =>
        TryFind(value.Text) ?? throw value.Unknown("flag, prop or award", Known.Keys);

    public static Milestone? TryFind(string name) => Known.TryGetValue(name, out var id) ? new(id) : null;

    public static bool AllReached(Milestone[] milestones) => Array.TrueForAll(milestones, static one => one.IsReached);

    /// <summary>
    /// Stores it as reached. A prop is left alone: it has to be handed over where the player sees it.
    /// </summary>
    public void Mark()
    {
        if (Id is GameId flag)
            UserData.UnlockGame(flag);
        else if (Id is AnimationId animation)
            UserData.AnimationPlayed(animation);
        else if (Id is AchievementId award)
            AchievementManager.GetInstance().UnlockAchievement(award);
    }

    private static IEnumerable<KeyValuePair<string, Enum>> Named<T>(string prefix = "") where T : struct, Enum =>
        Enum.GetValues<T>().Select(id => KeyValuePair.Create(prefix + id, (Enum)id));
}
