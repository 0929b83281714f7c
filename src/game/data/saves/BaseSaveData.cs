/*
 * Turns typed reads and writes into operations on text, so that a concrete store has to supply
 * only five of them: set, get, has, delete and delete all. The public methods add the user's
 * prefix and pass the full key to the protected ones, which must not add it again. Loading starts
 * in LoadData, runs through OnLoadDataHandle and is ended by the subclass calling LoadDataSuccess
 * or LoadDataFail.
 */
namespace Arbogame;

/// <summary>A store of typed values under text keys, which are prefixed with the user's id when there is one.</summary>
public abstract class BaseSaveData(string userId)
{
    /// <summary>Logs every write and delete.</summary>
    public bool debugMode;

    private LoadSuccessHandle? successHandle;
    private LoadFailHandle? failHandle;

    public delegate void LoadSuccessHandle();

    public delegate void LoadFailHandle(string reason);

    public string UserId { get; } = userId;

    /// <summary>Whether a load has succeeded.</summary>
    public bool IsDataSuccess { get; private set; }

    public void SetString(string key, string value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(nameof(SetString), key, value);
    }

    public void SetFloat(string key, float value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(nameof(SetFloat), key, value);
    }

    public void SetInt(string key, int value)
    {
        SetData(ExchangeKey(key), value);
        LogWrite(nameof(SetInt), key, value);
    }

    /// <summary>
    /// Flags share the format of whole numbers, 1 or 0, so a flag can also be read with GetInt, and
    /// any number but 0 reads as true.
    /// </summary>
    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public string GetString(string key, string fallback) => GetData(ExchangeKey(key), fallback);

    public float GetFloat(string key, float fallback) => GetData(ExchangeKey(key), fallback);

    public int GetInt(string key, int fallback) => GetData(ExchangeKey(key), fallback);

    public bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) != 0;

    public bool HasKey(string key) => HasData(ExchangeKey(key));

    public void DeleteKey(string key)
    {
        if (!HasKey(key))
            return;

        LogInfo("DeleteKey:key=" + ExchangeKey(key));
        DeleteData(ExchangeKey(key));
    }

    /// <summary>
    /// No prefix is passed on, so the subclass decides how far this reaches; BaseFileSaveData
    /// empties its whole dictionary.
    /// </summary>
    public void DeleteAll()
    {
        DeleteAllData();
        LogInfo("DeleteAll");
    }

    public void SaveDataNow() => OnSaveDataNowHandle();

    /// <summary>Ends in exactly one of the two callbacks. A load that failed may be tried again.</summary>
    public void LoadData(LoadSuccessHandle? success, LoadFailHandle? fail)
    {
        (successHandle, failHandle) = (success, fail);
        // The callbacks are stored before this call because the load may end within it, as the
        // default handler does.
        OnLoadDataHandle();
    }

    protected abstract void SetData(string key, string value);

    protected virtual void SetData(string key, float value) => SetData(key, NumberText.Of(value));

    protected virtual void SetData(string key, int value) => SetData(key, NumberText.Of(value));

    protected abstract string GetData(string key, string fallback);

    /// <summary>
    /// Presence is checked first, so the fallback is returned as it is and only stored text is
    /// parsed. The key has its prefix already, which is why this asks HasData and not HasKey.
    /// </summary>
    protected virtual float GetData(string key, float fallback) =>
        HasData(key) ? NumberText.ToFloat(GetData(key, "")) : fallback;

    protected virtual int GetData(string key, int fallback) =>
        HasData(key) ? NumberText.ToInt(GetData(key, "")) : fallback;

    protected abstract bool HasData(string key);

    protected abstract void DeleteData(string key);

    protected abstract void DeleteAllData();

    protected virtual void OnLoadDataHandle() => LoadDataSuccess();

    protected virtual void OnLoadDataSuccessHandle()
    {
    }

    protected virtual void OnSaveDataNowHandle()
    {
    }

    /// <summary>
    /// For user 7 the key HasData becomes 7_HasData.
    /// </summary>
    protected string ExchangeKey(string key) => UserId == "" ? key : $"{UserId}_{key}";

    protected void LoadDataSuccess()
    {
        // Set before the callback, which may already rely on the loaded store. BaseFileSaveData
        // also comes here when its values are replaced outside a load, and then there is no
        // callback to run.
        IsDataSuccess = true;
        var callback = successHandle;
        (successHandle, failHandle) = (null, null);
        callback?.Invoke();
        // Runs after the callback, so whatever the callback stored is in place by now.
        OnLoadDataSuccessHandle();
    }

    protected void LoadDataFail(string reason)
    {
        // Dropped first, since the callback may start the next try.
        var callback = failHandle;
        (successHandle, failHandle) = (null, null);
        callback?.Invoke(reason);
    }

    protected void LogInfo(string text, bool force = false)
    {
        if (force || debugMode)
            Log.Info(WithSlot(text));
    }

    protected void LogError(string text, bool force = false)
    {
        if (force || debugMode)
            Log.Error(WithSlot(text));
    }

    private string WithSlot(string text) => $"[Debug Slot_{UserId}]:{text}";

    private void LogWrite<T>(string operation, string key, T value)
    {
        // Checked here as well as in LogInfo, to spare each write the building of a text that
        // nobody logs.
        if (debugMode)
            LogInfo($"{operation}:key={ExchangeKey(key)} value={value}");
    }
}
