namespace Arbogame;

/// <summary>
/// The save file of a logged-in game, which recovers from damage and is mirrored to the cloud record.
/// </summary>
public sealed class SaveDataForFile : BaseFileSaveData
{
    private readonly SaveBackups backups;
    private bool lastWriteFailed;
    private string? lastRecord;
    private byte[]? unsetAside;

    public SaveDataForFile(string userId, string savePath) : base(userId)
    {
        string name = userId == "" ? "savedata" : "savedata_" + userId;
        FilePath = Path.Combine(savePath, "savedatas", name + ".sav");
        backups = new(Path.Combine(savePath, "savedatas_backup"), name);
    }

    public string FilePath { get; }

    protected override void OnLoadDataHandle()
    {
        byte[]? bytes;
        try
        {
            bytes = FileControll.ReadFile(FilePath);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            FailLoad(failure);
            return;
        }

        LogInfo((bytes is null ? "未找到存档文件：" : "发现存档：") + FilePath, force: true);
        if ((bytes is null ? [] : SaveJson.ReadFile(bytes)) is not { } values)
        {
            Recover(bytes!);
            return;
        }

        backups.Add(values);
        LoadValues(values, unsaved: false);
        LogInfo($"读取存档成功：{FilePath}===数据量:{bytes?.Length ?? 0}", force: true);
    }

    protected override string? OnSaveDataHandle(string json)
    {
        try
        {
            if (unsetAside is { } damaged)
            {
                AtomicFile.Write(FreeNameForDamaged(), damaged);
                unsetAside = null;
            }

            AtomicFile.Write(FilePath, json);
            return null;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return failure.Message;
        }
    }

    // A disk that keeps refusing is told of once, and the cloud hears of each save once, written or not.
    protected override void OnWriteEnded(string json, string? failure)
    {
        if (failure is null)
        {
            LogInfo("存档保存成功：" + json);
            if (lastWriteFailed)
                Log.Info("The save is written again: " + FilePath);
        }
        else if (!lastWriteFailed)
        {
            FileControll.LogWriteFailure(FilePath, failure);
            MessageBoard.Show((int)DialogId.SaveDataError, MessageBoard.MessageType.error);
        }

        lastWriteFailed = failure is not null;
        if (json == lastRecord)
            return;

        lastRecord = json;
        CorvidHelper.Instance.SaveRecord(json);
    }

    // The cloud record that replaces the save may be older than it, so the player can still go back to it.
    protected override void OnReplacing() => backups.Add(Values);

    // With only the backup made at the load, damage would cost the whole of the last sitting.
    protected override void OnQuitting()
    {
        base.OnQuitting();
        if (IsDataSuccess)
            backups.Add(Values);
    }

    // A toast is gone too soon for such news, but a second alert would be dropped.
    private static void TellOfDamage()
    {
        string text = ConfigManager.GetDialogText(DialogId.LoadSaveDataBroken);
        if (GUIControl.IsWindowShow(ScreenName.Alert))
            MessageBoard.Show(text, MessageBoard.MessageType.error);
        else
            AlertWindow.Show(text);
    }

    private void Recover(byte[] damaged)
    {
        // The damaged file stays in place until its replacement is whole: a run killed in between recovers again,
        // where a missing file would have meant a new game.
        var values = backups.ReadNewest();
        string aside = FreeNameForDamaged();
        try
        {
            AtomicFile.Write(aside, damaged);
            if (values is null)
                File.Delete(FilePath);
            else
                AtomicFile.Write(FilePath, SaveJson.Write(values));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // A disk that takes no writes would otherwise fail every login. The game goes on from the backup, and the
            // damaged file is set aside by the first write that the disk takes.
            Log.Warning($"The save is damaged, and cannot be set aside yet: {failure.Message}");
            unsetAside = damaged;
            LoadValues(values ?? [], unsaved: true);
            TellOfDamage();
            return;
        }

        Log.Warning($"The save is damaged and was set aside as {aside}");
        LoadValues(values ?? [], unsaved: false);
        TellOfDamage();
    }

    private string FreeNameForDamaged()
    {
        int number = 1;
        while (Path.Exists($"{FilePath}.damaged{number}"))
            number++;
        return $"{FilePath}.damaged{number}";
    }

    private void FailLoad(Exception failure)
    {
        LogError($"文件未能读取{FilePath}:{failure.Message}", force: true);
        LoadDataFail(failure.Message);
    }
}
