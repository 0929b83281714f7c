using System.Text;

namespace Arbogame;

/// <summary>
/// A store held in memory and written whole: in the background a few seconds after a change, and at once when the
/// window loses focus or the run ends. It never writes before it has loaded.
/// </summary>
public abstract class BaseFileSaveData : BaseSaveData, IDisposable
{
    /// <summary>The least game time between two automatic writes, in seconds.</summary>
    public float saveInterval = 5;

    /// <summary>The longest wait before a failed write is tried again, in seconds.</summary>
    public float mostRetryWait = 60;

    private Dictionary<string, string> cacheData = [];
    private bool isDirty;
    private bool isQuitting;
    private double nextSaveTime;
    private float retryWait;
    private (string Json, Task<string?> Failure)? write;

    protected BaseFileSaveData(string userId) : base(userId)
    {
        ArboFrameManager.AddFrameUpdate(OnFrame);
        App.FocusChanged += OnFocusChanged;
        App.Quitting += OnQuitting;
    }

    public delegate void SaveHandle();

    public delegate void ErrorHandle(string reason);

    public event SaveHandle? OnSavingHandle;
    public event SaveHandle? OnSaveEndHandle;
    public event SaveHandle? OnSaveSuccessHandle;
    public event ErrorHandle? OnSaveErrorHandle;

    public string JsonData => SaveJson.Write(cacheData);

    public bool IsBusy => write is not null;

    private protected Dictionary<string, string> Values => cacheData;

    /// <summary>Replaces everything by a save's JSON text, as a cloud record; empty text keeps what is there.</summary>
    /// <returns>False, with the store untouched, when the text is not a JSON object of texts.</returns>
    public bool SetSaveData(string text) =>
        Replace(text == "" ? cacheData : SaveJson.Read(Encoding.UTF8.GetBytes(text)));

    /// <summary>Replaces everything by the contents of a save file.</summary>
    /// <inheritdoc cref="SetSaveData(string)" path="/returns"/>
    public bool SetSaveData(byte[] bytes) => Replace(SaveJson.ReadFile(bytes));

    /// <summary>Writes what is unsaved and stops saving.</summary>
    public void Dispose()
    {
        Flush();
        ArboFrameManager.RemoveFrameUpdate(OnFrame);
        App.FocusChanged -= OnFocusChanged;
        App.Quitting -= OnQuitting;
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes the text, on a thread of its own and never twice at a time.</summary>
    /// <returns>Why it failed, or null.</returns>
    protected abstract string? OnSaveDataHandle(string json);

    /// <summary>Runs on the main thread after each write, with why it failed or null.</summary>
    protected abstract void OnWriteEnded(string json, string? failure);

    /// <summary>Completes the load with values that are on the disk, or else still have to be written there.</summary>
    protected void LoadValues(Dictionary<string, string> values, bool unsaved)
    {
        (cacheData, isDirty) = (values, unsaved);
        LoadDataSuccess();
    }

    protected override void SetData(string key, string value)
    {
        value ??= "";
        if (GetData(key, "") == value)
            return;

        cacheData[key] = value;
        MarkDirty();
    }

    protected override string GetData(string key, string fallback) => cacheData.GetValueOrDefault(key, fallback);

    protected override bool HasData(string key) => cacheData.ContainsKey(key);

    protected override void DeleteData(string key)
    {
        if (cacheData.Remove(key))
            MarkDirty();
    }

    protected override void DeleteAllData()
    {
        cacheData.Clear();
        MarkDirty();
    }

    protected override void OnLoadDataSuccessHandle() => nextSaveTime = Clock.Time + saveInterval;

    protected override void OnSaveDataNowHandle()
    {
        isDirty = true;
        Flush();
    }

    protected virtual void OnQuitting()
    {
        isQuitting = true;
        Flush();
    }

    /// <summary>Runs before what the store holds is replaced by other values.</summary>
    protected virtual void OnReplacing() { }

    private bool Replace(Dictionary<string, string>? values)
    {
        if (values is null)
            return false;

        if (IsDataSuccess)
            OnReplacing();
        LoadValues(values, unsaved: true);
        return true;
    }

    private void MarkDirty()
    {
        isDirty = true;

        // Objects may still store things as they are destroyed, and no frame will follow.
        if (isQuitting)
            Flush();
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused)
            Flush();
    }

    private void OnFrame()
    {
        if (IsDataSuccess && isDirty && !IsBusy && Clock.Time >= nextSaveTime)
            BeginWrite();
        if (write is { Failure.IsCompleted: true } || Engine.Host.IsDeterministic)
            FinishWrite();
    }

    private void Flush()
    {
        FinishWrite();
        if (!IsDataSuccess || !isDirty)
            return;

        BeginWrite();
        FinishWrite();
    }

    // Waiting for the disk can take longer than a frame.
    private void BeginWrite()
    {
        isDirty = false;
        nextSaveTime = Clock.Time + saveInterval;
        string json = JsonData;
        write = (json, Task.Run(() => OnSaveDataHandle(json)));
        OnSavingHandle?.Invoke();
    }

    private void FinishWrite()
    {
        if (write is not var (json, task))
            return;

        write = null;
        string? failure = task.GetAwaiter().GetResult();
        if (failure is null)
        {
            retryWait = 0;
        }
        else
        {
            // A disk that keeps refusing is asked less and less often.
            isDirty = true;
            retryWait = retryWait == 0 ? saveInterval : Math.Min(retryWait * 2, mostRetryWait);
            nextSaveTime = Clock.Time + retryWait;
        }

        OnWriteEnded(json, failure);
        OnSaveEndHandle?.Invoke();
        if (failure is null)
            OnSaveSuccessHandle?.Invoke();
        else
            OnSaveErrorHandle?.Invoke(failure);
    }
}
