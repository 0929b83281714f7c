using System.Runtime.InteropServices;
using Halyard.StandIn;

namespace Halyard;

/// <summary>Finds the entries of the publisher's library beside the executable, or of its stand-in.</summary>
internal static class HalyardLibrary
{
    public const string Name = "halyardsdk";

    private static Func<string, nint>? find;

    /// <summary>Gives the address of an exported name, or 0.</summary>
    public static Func<string, nint> Find
    {
        get => find ??= Open(AppContext.BaseDirectory);
        set => find = value;
    }

    /// <summary>A library that is there but does not load is an error, so no store build turns local unseen.</summary>
    public static Func<string, nint> Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return LocalSdk.Open(SaveFilePath);

        nint library = NativeLibrary.Load(path);
        return name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;
    }

    private static string SaveFilePath => Path.Combine(Config.SaveFolderPath, "savedatas", "savedata.sav");

    private static string FileName =>
        OperatingSystem.IsWindows() ? $"{Name}.dll" : OperatingSystem.IsMacOS() ? $"lib{Name}.dylib" : $"lib{Name}.so";
}
