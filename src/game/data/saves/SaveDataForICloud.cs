/*
 * Hands each text read, write, check and delete to ICloudManager under the key it is given; a
 * request to delete everything at once removes nothing and only logs an error.
 */
namespace Arbogame;

/// <summary>A store kept in the phone's cloud, through <see cref="ICloudManager"/>.</summary>
public sealed class SaveDataForICloud(string userId) : BaseSaveData(userId)
{
    protected override void SetData(string key, string value) => ICloudManager.SaveDataToICloud(key, value);

    protected override string GetData(string key, string fallback) => ICloudManager.GetDataFromICloud(key, fallback);

    protected override bool HasData(string key) => ICloudManager.HasDataFromICloud(key);

    protected override void DeleteData(string key) => ICloudManager.DeleteDataFromICloud(key);

    protected override void DeleteAllData() => Log.Error("iCloud暂不支持删除所有数据!");
}
