/*
 * Forwards texts, floats and ints to the matching typed calls of Preferences, with the key and the
 * fallback passed on unchanged.
 */
namespace Arbogame;

/// <summary>The store before login, kept in the platform's preferences.</summary>
public sealed class SaveDataForPlayerPres(string userId) : BaseSaveData(userId)
{
    protected override void SetData(string key, string value) => Preferences.SetText(key, value);

    protected override void SetData(string key, float value) => Preferences.SetFloat(key, value);

    protected override void SetData(string key, int value) => Preferences.SetInt(key, value);

    protected override string GetData(string key, string fallback) => Preferences.GetText(key, fallback);

    protected override float GetData(string key, float fallback) => Preferences.GetFloat(key, fallback);

    protected override int GetData(string key, int fallback) => Preferences.GetInt(key, fallback);

    protected override bool HasData(string key) => Preferences.Has(key);

    protected override void DeleteData(string key) => Preferences.Delete(key);

    /// <summary>
    /// Removes nothing and only logs: the message says that there are several save slots, so wiping
    /// all the preferences could take more than this one.
    /// </summary>
    protected override void DeleteAllData() => Log.Error("该存档系统支持多槽存档，以防出错，不允许PlayerPres删除所有数据");
}
