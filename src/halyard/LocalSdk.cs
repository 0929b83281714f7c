using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using unsafe Command = delegate* unmanaged[Cdecl]<void>;
using unsafe Getter = delegate* unmanaged[Cdecl]<nint>;
using unsafe Question = delegate* unmanaged[Cdecl]<int>;
using unsafe Setter = delegate* unmanaged[Cdecl]<nint, void>;

namespace Halyard.StandIn;

/// <summary>
/// Stands in for the publisher's native library, behind the same C signatures. It logs in a local player at once and
/// sends nothing anywhere.
/// </summary>
public static unsafe class LocalSdk
{
    private static readonly nint Player = NewUser("local", "", "Player", "");

    private static string saveFile = "";
    private static bool isLoggedIn;
    // Each stays null until the game registers it, and is never called while it is.
    private static delegate* unmanaged[Cdecl]<int, nint, int, nint, void> onLogin;
    private static delegate* unmanaged[Cdecl]<int, int, nint, void> onExit;
    private static delegate* unmanaged[Cdecl]<int, void> onPermission;
    private static Setter onPhoneLink;
    private static Setter onRecordResumed;

    /// <summary>Gives the look-up of entries by their exported names, which answers 0 for an unknown one.</summary>
    /// <param name="saveFilePath">The game's save. The cloud record is offered at a login that finds none.</param>
    public static Func<string, nint> Open(string saveFilePath)
    {
        saveFile = saveFilePath;
        return Find;
    }

    private static nint Find(string name) => name switch
    {
        "HalyardRegisterLoginCallback" => (nint)(Setter)(&RegisterLogin),
        "HalyardRegisterQuitCallback" => (nint)(Setter)(&RegisterQuit),
        "HalyardRegisterExitCallback" => (nint)(Setter)(&RegisterExit),
        "HalyardRegisterPermissionCallback" => (nint)(Setter)(&RegisterPermission),
        "HalyardRegisterPhoneLinkCallback" => (nint)(Setter)(&RegisterPhoneLink),
        "HalyardRegisterOnRecordResumedCallback" => (nint)(Setter)(&RegisterRecordResumed),
        "HalyardGetType" => (nint)(Getter)(&GetChannel),
        "HalyardGetCurrentUser" => (nint)(Getter)(&GetCurrentUser),
        "HalyardIsLoginValid" => (nint)(Question)(&Yes),
        "HalyardShouldCheckPermissions" or "HalyardIsExitValid" => (nint)(Question)(&No),
        "HalyardIsLinkPhoneValid" or "HalyardShouldShowLinkPhoneButton" => (nint)(Question)(&No),
        "HalyardCheckPermissions" => (nint)(Command)(&CheckPermissions),
        "HalyardLogin" => (nint)(Command)(&Login),
        "HalyardExit" => (nint)(Command)(&Exit),
        "HalyardLinkPhone" => (nint)(Command)(&LinkPhone),
        "HalyardshowProtocol" => (nint)(Command)(&ShowProtocol),
        "HalyardOnGameStart" => (nint)(Command)(&OnGameStart),
        "HalyardReportEvent" => (nint)(delegate* unmanaged[Cdecl]<nint, nint*, int, void>)(&ReportEvent),
        "HalyardSaveRecord" => (nint)(Setter)(&SaveRecord),
        _ => 0,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterLogin(nint callback) =>
        onLogin = (delegate* unmanaged[Cdecl]<int, nint, int, nint, void>)callback;

    // The local player never logs out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterQuit(nint callback) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterExit(nint callback) =>
        onExit = (delegate* unmanaged[Cdecl]<int, int, nint, void>)callback;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterPermission(nint callback) =>
        onPermission = (delegate* unmanaged[Cdecl]<int, void>)callback;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterPhoneLink(nint callback) => onPhoneLink = (Setter)callback;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RegisterRecordResumed(nint callback) => onRecordResumed = (Setter)callback;

    // The caller frees the text.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetChannel() => NewText(Engine.Host.Device.Channel);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetCurrentUser() => isLoggedIn ? Player : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Yes() => 1;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int No() => 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CheckPermissions()
    {
        if (onPermission != null)
            Answer("", _ => onPermission(1));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Login()
    {
        isLoggedIn = true;
        if (onLogin != null)
            Answer("", message => onLogin(1, Player, 0, message));
        if (onRecordResumed != null && !File.Exists(saveFile) && CloudRecord.Read() is { } record)
            Answer(record, text => onRecordResumed(text));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Exit()
    {
        if (onExit != null)
            Answer("", message => onExit(1, 0, message));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LinkPhone()
    {
        if (onPhoneLink != null)
            Answer("", number => onPhoneLink(number));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ShowProtocol() => Log.Info("No user agreement applies: all data stays on this device.");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGameStart() => Log.Info("The publisher's library is not here; playing as a local player.");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ReportEvent(nint name, nint* args, int count) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SaveRecord(nint record) => CloudRecord.Write(Marshal.PtrToStringUTF8(record) ?? "");

    /// <summary>
    /// Calls back from another thread, as the real library may, with a text that lives only for the call. Waiting for
    /// that thread makes the answer reach the game in the same frame of every run.
    /// </summary>
    private static void Answer(string text, Action<nint> callBack)
    {
        nint block = NewText(text);
        Thread thread = new(() => callBack(block)) { Name = "Halyard stand-in" };
        thread.Start();
        thread.Join();
        NativeMemory.Free((void*)block);
    }

    private static nint NewText(string text) => NewBlock<byte>(Encoding.UTF8.GetBytes(text + '\0'));

    private static nint NewUser(string id, string token, string userName, string avatarUrl) =>
        NewBlock([NewText(id), NewText(token), NewText(userName), NewText(avatarUrl)]);

    private static nint NewBlock<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        void* block = NativeMemory.Alloc((nuint)items.Length, (nuint)sizeof(T));
        items.CopyTo(new(block, items.Length));
        return (nint)block;
    }
}
