namespace Tarnhollow.Data;

/// <summary>A login step without the publisher, which only opens the save file.</summary>
public sealed class DefaultLoginScript : BaseLogin
{
    private SaveDataForFile? saveData;

    protected override void OnLoginHandle()
    {
        saveData ??= new("", App.DataFolder);
        DataManager.Default = saveData;
        saveData.LoadData(LoginSuccessHandle, LoginFailHandle);
    }
}
