using System.Runtime.InteropServices;

namespace Halyard;

// The library calls back on any thread. Its texts are copied at once, and the events are raised on the main thread.
public static partial class HalyardSDK
{
    /// <summary>Keeps the delegates alive for as long as the library holds pointers to them.</summary>
    private static readonly List<Delegate> Registered = [];

    private static void RegisterCallbacks()
    {
        Register<HalyardLoginCallback>("HalyardRegisterLoginCallback", OnHalyardLoginCallback);
        Register<HalyardQuitCallback>("HalyardRegisterQuitCallback", OnHalyardQuitCallback);
        Register<HalyardExitCallback>("HalyardRegisterExitCallback", OnHalyardExitCallback);
        Register<HalyardPermissionCallback>("HalyardRegisterPermissionCallback", OnHalyardPermissionCallback);
        Register<HalyardPhoneLinkCallback>("HalyardRegisterPhoneLinkCallback", OnHalyardPhoneLinkCallback);
        Register<HalyardOnRecordResumedCallback>(
            "HalyardRegisterOnRecordResumedCallback", OnHalyardOnRecordResumedCallback);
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
        Call(Marshal.GetFunctionPointerForDelegate(callback), entry);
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
