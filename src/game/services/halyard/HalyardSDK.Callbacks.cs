using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halyard;

// The library calls back on any thread. Its texts are copied at once, and the events are raised on the main thread.
public static partial class HalyardSDK
{
    private const string LoginEntry = "HalyardRegisterLoginCallback";
    private const string ExitEntry = "HalyardRegisterExitCallback";
    private const string PermissionEntry = "HalyardRegisterPermissionCallback";
    private const string PhoneLinkEntry = "HalyardRegisterPhoneLinkCallback";
    private const string RecordResumedEntry = "HalyardRegisterOnRecordResumedCallback";

    /// <summary>Keeps the delegates alive for as long as the library holds pointers to them.</summary>
    private static readonly List<Delegate> Registered = [];

    /// <summary>The registration entries that the library lacks: what they would register never calls back.</summary>
    private static readonly HashSet<string> Unregistered = [];

    private static bool hasRegistered;
    private static bool hasToldOfRecords;

    // Each callback registers on its own, so that a library without one still gives all the others.
    private static void RegisterCallbacks()
    {
        hasRegistered = true;
        Register<HalyardLoginCallback>(LoginEntry, OnHalyardLoginCallback);
        Register<HalyardQuitCallback>("HalyardRegisterQuitCallback", OnHalyardQuitCallback);
        Register<HalyardExitCallback>(ExitEntry, OnHalyardExitCallback);
        Register<HalyardPermissionCallback>(PermissionEntry, OnHalyardPermissionCallback);
        Register<HalyardPhoneLinkCallback>(PhoneLinkEntry, OnHalyardPhoneLinkCallback);
        Register<HalyardOnRecordResumedCallback>(RecordResumedEntry, OnHalyardOnRecordResumedCallback);
    }

    public delegate void HalyardLoginDelegate(
        bool success, HalyardUser user, HalyardErrorCode errorCode, string? errorMsg);

    public delegate void HalyardQuitDelegate(bool success, HalyardErrorCode errorCode, string? errorMsg);

    public delegate void HalyardExitDelegate(bool success, HalyardErrorCode errorCode, string? errorMsg);

    public delegate void HalyardPermissionDelegate(bool success);

    public delegate void HalyardPhoneLinkDelegate(string? phoneNum);

    public delegate void HalyardOnRecordResumedDelegate(string? data);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardLoginCallback(int success, nint user, int errorCode, nint errorMsg);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardQuitCallback(int success, int errorCode, nint errorMsg);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardExitCallback(int success, int errorCode, nint errorMsg);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardPermissionCallback(int success);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardPhoneLinkCallback(nint phoneNum);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HalyardOnRecordResumedCallback(nint data);

    public static event HalyardLoginDelegate? OnHalyardLogin;
    public static event HalyardQuitDelegate? OnHalyardQuit;
    public static event HalyardExitDelegate? OnHalyardExit;
    public static event HalyardPermissionDelegate? OnHalyardPermission;
    public static event HalyardPhoneLinkDelegate? OnHalyardPhoneLink;
    public static event HalyardOnRecordResumedDelegate? OnHalyardOnRecordResumed;

    private static void Register<T>(string entry, T callback) where T : Delegate
    {
        Registered.Add(callback);
        try
        {
            Call(Marshal.GetFunctionPointerForDelegate(callback), entry);
        }
        catch (NotSupportedException)
        {
            Unregistered.Add(entry);
        }
    }

    /// <summary>
    /// Fails as a missing entry does when the callback that would answer the call is not registered: the answer would
    /// never come, and the library might call back through nothing.
    /// </summary>
    private static void RequireCallback(string entry, [CallerMemberName] string binding = "")
    {
        if (!hasRegistered)
            RegisterCallbacks();
        if (Unregistered.Contains(entry))
            throw new NotSupportedException($"{binding} cannot be answered: {HalyardLibrary.Name} has no entry {entry}.");
    }

    // A login goes on without the cloud record, which the library hands back after it.
    private static void TellOfMissingRecords()
    {
        if (!Unregistered.Contains(RecordResumedEntry) || hasToldOfRecords)
            return;

        hasToldOfRecords = true;
        Log.Error($"No cloud record can be restored: {HalyardLibrary.Name} has no entry {RecordResumedEntry}.");
    }

    // The library keeps the user's record valid until the handler has run.
    [NativeCallback(typeof(HalyardLoginCallback))]
    internal static void OnHalyardLoginCallback(int success, nint user, int errorCode, nint errorMsg)
    {
        string? message = Utils.PtrToString(errorMsg);
        HalyardSDKDispatcher.AddAction(() =>
            OnHalyardLogin?.Invoke(success != 0, Utils.PtrToStructure(user), (HalyardErrorCode)errorCode, message));
    }

    [NativeCallback(typeof(HalyardQuitCallback))]
    private static void OnHalyardQuitCallback(int success, int errorCode, nint errorMsg)
    {
        string? message = Utils.PtrToString(errorMsg);
        HalyardSDKDispatcher.AddAction(() => OnHalyardQuit?.Invoke(success != 0, (HalyardErrorCode)errorCode, message));
    }

    [NativeCallback(typeof(HalyardExitCallback))]
    private static void OnHalyardExitCallback(int success, int errorCode, nint errorMsg)
    {
        string? message = Utils.PtrToString(errorMsg);
        HalyardSDKDispatcher.AddAction(() => OnHalyardExit?.Invoke(success != 0, (HalyardErrorCode)errorCode, message));
    }

    [NativeCallback(typeof(HalyardPermissionCallback))]
    private static void OnHalyardPermissionCallback(int success) =>
        HalyardSDKDispatcher.AddAction(() => OnHalyardPermission?.Invoke(success != 0));

    [NativeCallback(typeof(HalyardPhoneLinkCallback))]
    private static void OnHalyardPhoneLinkCallback(nint phoneNum)
    {
        string? number = Utils.PtrToString(phoneNum);
        HalyardSDKDispatcher.AddAction(() => OnHalyardPhoneLink?.Invoke(number));
    }

    [NativeCallback(typeof(HalyardOnRecordResumedCallback))]
    private static void OnHalyardOnRecordResumedCallback(nint data)
    {
        string? record = Utils.PtrToString(data);
        HalyardSDKDispatcher.AddAction(() => OnHalyardOnRecordResumed?.Invoke(record));
    }
}
