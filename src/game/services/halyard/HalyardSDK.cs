using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halyard;

/// <summary>The C functions of the publisher's library, each bound by name when it is first called.</summary>
public static unsafe partial class HalyardSDK
{
    private static readonly Dictionary<string, nint> Entries = [];

    /// <summary>The distribution channel of this build.</summary>
    public static string? HalyardGetType() => Utils.PtrToString(HalyardGetTypeImpl(), shouldFree: true);

    public static bool HalyardShouldCheckPermissions() => Ask();

    public static void HalyardCheckPermissions()
    {
        RequireCallback(PermissionEntry);
        Call();
    }

    public static bool HalyardIsLoginValid() => Ask();

    public static void HalyardLogin()
    {
        RequireCallback(LoginEntry);
        TellOfMissingRecords();
        Call();
    }

    public static HalyardUser HalyardGetCurrentUser() => Utils.PtrToStructure(HalyardGetCurrentUserImpl());

    public static bool HalyardIsExitValid() => Ask();

    public static void HalyardExit()
    {
        RequireCallback(ExitEntry);
        Call();
    }

    public static bool HalyardIsLinkPhoneValid() => Ask();

    public static bool HalyardShouldShowLinkPhoneButton() => Ask();

    public static void HalyardLinkPhone()
    {
        RequireCallback(PhoneLinkEntry);
        Call();
    }

    public static void HalyardshowProtocol() => Call();

    public static void HalyardOnGameStart()
    {
        HalyardSDKDispatcher.CreateDispatcherObject();
        HalyardOnGameStartImpl();
    }

    public static void HalyardReportEvent(string name, string[] args)
    {
        // The library gets the arguments with a null pointer after them.
        nint[] texts = [Marshal.StringToCoTaskMemUTF8(name), .. args.Select(Marshal.StringToCoTaskMemUTF8), 0];
        try
        {
            fixed (nint* first = texts)
                HalyardReportEventImpl(first[0], first + 1, args.Length);
        }
        finally
        {
            Array.ForEach(texts, Marshal.FreeCoTaskMem);
        }
    }

    public static void HalyardSaveRecord(string record)
    {
        nint text = Marshal.StringToCoTaskMemUTF8(record);
        try
        {
            Call(text);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    private static nint HalyardGetTypeImpl() => ((delegate* unmanaged[Cdecl]<nint>)Bind(nameof(HalyardGetType)))();

    private static nint HalyardGetCurrentUserImpl() =>
        ((delegate* unmanaged[Cdecl]<nint>)Bind(nameof(HalyardGetCurrentUser)))();

    private static void HalyardOnGameStartImpl() =>
        ((delegate* unmanaged[Cdecl]<void>)Bind(nameof(HalyardOnGameStart)))();

    private static void HalyardReportEventImpl(nint name, nint* args, int count) =>
        ((delegate* unmanaged[Cdecl]<nint, nint*, int, void>)Bind(nameof(HalyardReportEvent)))(name, args, count);

    private static bool Ask([CallerMemberName] string entry = "") =>
        ((delegate* unmanaged[Cdecl]<int>)Bind(entry, entry))() != 0;

    private static void Call([CallerMemberName] string entry = "") =>
        ((delegate* unmanaged[Cdecl]<void>)Bind(entry, entry))();

    private static void Call(nint argument, [CallerMemberName] string entry = "") =>
        ((delegate* unmanaged[Cdecl]<nint, void>)Bind(entry, entry))(argument);

    private static nint Bind(string entry, [CallerMemberName] string binding = "")
    {
        if (Entries.TryGetValue(entry, out nint address))
            return address;

        // The library gets its callbacks before anything else is asked of it.
        if (!hasRegistered)
            RegisterCallbacks();

        address = HalyardLibrary.Find(entry);
        if (address == 0)
            throw new NotSupportedException($"{binding} cannot be bound: {HalyardLibrary.Name} has no entry {entry}.");

        Entries[entry] = address;
        return address;
    }
}
