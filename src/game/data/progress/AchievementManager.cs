/*
 * Holds award progress in a dictionary in front of the save. The overloads that take an id pass
 * its name to those that take text. A report stops if the award is finished, otherwise adds the
 * old progress when asked, and ends in SetAchieveProgress, which caps, caches, saves and then
 * announces. Reads fill the cache on demand, so Init only loads it ahead of time.
 */
namespace Tarnhollow.Data;

/// <summary>
/// The progress of each award in percent. One that has reached 100 is announced once and never changes.
/// </summary>
public sealed class AchievementManager
{
    private const float Complete = 100;
    private const string KeyPrefix = "Achievement_";

    // A third, stored as 33.333336, must count as one of three and not be rounded up to two.
    private const float RoundingSlack = 0.001f;

    private static readonly AchievementManager instance = new();

    private readonly Dictionary<string, float> achievementProgress = [];

    public delegate void AchievementCompleteHandle(AchievementId id);

    public static event AchievementCompleteHandle? On_AchievementCompleteHandle;

    private static IEnumerable<string> Keys =>
        Enum.GetNames<AchievementId>().Where(name => name != nameof(AchievementId.none));

    public static AchievementManager GetInstance() => instance;

    public void Init()
    {
        foreach (string key in Keys)
            GetAchieveProgress(key);
    }

    public void CleanCache() => achievementProgress.Clear();

    /// <summary>Takes away every award.</summary>
    public void Clean()
    {
        // The cache must go as well, or a finished award would still read as 100 and block new
        // reports.
        CleanCache();
        foreach (string key in Keys)
            DataManager.DeleteData(KeyPrefix + key);
    }

    public float GetAchieveProgress(AchievementId id) => GetAchieveProgress(id.ToString());

    public float GetAchieveProgress(string key)
    {
        if (!achievementProgress.TryGetValue(key, out float progress))
            achievementProgress[key] = progress = DataManager.GetData(KeyPrefix + key, 0f);
        return progress;
    }

    public bool IsFinish(AchievementId id) => IsFinish(id.ToString());

    public bool IsFinish(string key) => GetAchieveProgress(key) >= Complete;

    public void UnlockAchievement(AchievementId id) => ReportProgress(id, Complete, isAdd: false);

    public void ReportProgress(AchievementId id, double progress, bool isAdd) =>
        ReportProgress(id.ToString(), progress, isAdd);

    public void ReportProgress(string key, double progress, bool isAdd)
    {
        // Keeps a later, lower report from undoing an award, and a repeated one from announcing it
        // again.
        if (IsFinish(key))
            return;

        if (isAdd)
            progress += GetAchieveProgress(key);
        Log.Info($"提交成就进度：{key}=={progress}");
        SetAchieveProgress(key, (float)progress);
    }

    public void ReportProgressByCount(AchievementId id, int count, int totalCount, bool isAdd) =>
        ReportProgressByCount(id.ToString(), count, totalCount, isAdd);

    public void ReportProgressByCount(string key, int count, int totalCount, bool isAdd)
    {
        // Turns the stored percent back into a count. With 33.333336 of a total of 3, about
        // 1.0000001 less the slack is 0.999, which rounds up to 1; one more makes 2, reported as
        // about 66.67.
        if (isAdd)
            count += (int)MathF.Ceiling(GetAchieveProgress(key) * totalCount / Complete - RoundingSlack);
        // The old count is already included, so isAdd is false. Without the cast, 1 / 3 would be
        // 0.
        ReportProgress(key, (float)count / totalCount * Complete, isAdd: false);
    }

    private static void NoticeAchievementComplete(AchievementId id)
    {
        Log.Info("成就完成：" + id);
        On_AchievementCompleteHandle?.Invoke(id);
    }

    private void SetAchieveProgress(string key, float progress)
    {
        progress = Math.Min(progress, Complete);
        achievementProgress[key] = progress;
        DataManager.SetData(KeyPrefix + key, progress);
        // The cap above lets an exact comparison work. Text that names no award is saved but not
        // announced.
        if (progress == Complete && Enum.TryParse(key, out AchievementId id) && id != AchievementId.none)
            NoticeAchievementComplete(id);
    }
}
