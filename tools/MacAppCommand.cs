/*
 * Provides the mac-app command, which reads a published Tarnhollow.app as plain files and so needs
 * no Apple tools. Create declares the arguments and hands them to Run, which takes the
 * executable's name from Info.plist, compares the dependency file with the MacOS folder, and then
 * has Check examine the main program and each dylib beside it. Check picks the image for the
 * wanted processor with Slice and walks its load commands with LoadedLibraries. Faults are
 * collected and printed together, and the exit code is 0 only if there are none.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Tarnhollow.Tools;

/// <summary>
/// Checks a macOS publish without a Mac: the application's layout, the architecture of every program in it, and that
/// each library they load is inside it or is the system's own.
/// </summary>
internal static class MacAppCommand
{
    private const uint Thin64 = 0xfeedfacf;
    private const uint Fat = 0xcafebabe;
    private const uint LoadDylib = 0xc;
    private const uint ReexportDylib = 0x8000001f;
    private const uint UpwardDylib = 0x80000023;
    /// <summary>
    /// The keys are also the values that the ARCH argument accepts, so the lookup in Run cannot
    /// miss.
    /// </summary>
    private static readonly Dictionary<string, uint> CpuTypes = new() { ["arm64"] = 0x0100000c, ["x86_64"] = 0x01000007 };
    /// <summary>
    /// Matched as prefixes, and the closing slash keeps a folder such as /usr/library from passing.
    /// </summary>
    private static readonly string[] SystemFolders = ["/usr/lib/", "/System/Library/"];

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("FOLDER") { Description = "Where the publish put Tarnhollow.app." };
        Argument<string> architecture = new("ARCH") { Description = "arm64 or x86_64." };
        architecture.AcceptOnlyFromAmong([.. CpuTypes.Keys]);

        Command command = new("mac-app", "Check a macOS publish.") { folder, architecture };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(architecture)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string architecture)
    {
        string contents = Path.Combine(folder.FullName, "Tarnhollow.app", "Contents");
        string programs = Path.Combine(contents, "MacOS");
        List<string> faults = [];
        try
        {
            var info = ReadInfo(Path.Combine(contents, "Info.plist"));
            // Without this name there is no program or dependency file to look for, so the check
            // ends here, whereas a missing icon is just added to the list.
            if (info.GetValueOrDefault("CFBundleExecutable") is not { Length: > 0 } executable)
                throw new FormatException("Info.plist names no executable");
            if (!File.Exists(Path.Combine(contents, "Resources", info.GetValueOrDefault("CFBundleIconFile", "") + ".icns")))
                faults.Add("Info.plist names no icon that is in Resources");

            var named = NativeLibrariesOf(Path.Combine(programs, executable + ".deps.json"));
            faults.AddRange(named.Where(name => !File.Exists(Path.Combine(programs, name)))
                .Select(name => $"{name}, which the game loads, is not in the application"));

            string program = Path.Combine(programs, executable);
            string[] images = [program, .. Directory.GetFiles(programs, "*.dylib")];
            foreach (string image in images)
            {
                string[] found;
                try
                {
                    // Check is lazy, and spreading it into an array runs it to its end inside the
                    // try. Reading past the end of a damaged image throws there, becomes that
                    // image's one fault, and the remaining images are still checked.
                    found = [.. Check(image, programs, CpuTypes[architecture], isExecutable: image == program)];
                }
                catch (ArgumentOutOfRangeException)
                {
                    found = ["is cut short"];
                }

                faults.AddRange(found.Select(fault => $"{Path.GetFileName(image)}: {fault}"));
            }

            foreach (string fault in faults)
                Console.Error.WriteLine("error: " + fault);
            if (faults.Count == 0)
                Console.WriteLine($"Tarnhollow.app: {executable} and {images.Length - 1} libraries for {architecture}, "
                    + "each loading only what is inside or the system's own.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException
            or JsonException or System.Xml.XmlException)
        {
            Console.Error.WriteLine("error: " + fault.Message);
            return 1;
        }

        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The plist's top-level keys with text values.</summary>
    private static Dictionary<string, string> ReadInfo(string path)
    {
        var entries = XDocument.Load(path).Root?.Element("dict")?.Elements().ToArray() ?? [];
        Dictionary<string, string> info = [];
        // Keys and values alternate as siblings, so the step is two. A value that is not text is
        // passed over together with its key, and a last key without a value is ignored.
        for (int i = 0; i + 1 < entries.Length; i += 2)
        {
            if (entries[i].Name == "key" && entries[i + 1].Name == "string")
                info[entries[i].Value] = entries[i + 1].Value;
        }

        return info;
    }

    /// <summary>The file names of the native libraries that the dependency file lists for the target.</summary>
    private static string[] NativeLibrariesOf(string depsFile)
    {
        // Goes through the libraries of each target. Only file names are kept, since Run looks for
        // them directly in the MacOS folder: "runtimes/osx/native/libx.dylib" becomes
        // "libx.dylib". Names listed twice are returned once.
        using var deps = JsonDocument.Parse(File.ReadAllBytes(depsFile));
        return
        [
            .. deps.RootElement.GetProperty("targets").EnumerateObject()
                .SelectMany(target => target.Value.EnumerateObject())
                .Where(library => library.Value.TryGetProperty("native", out _))
                .SelectMany(library => library.Value.GetProperty("native").EnumerateObject())
                .Select(asset => Path.GetFileName(asset.Name))
                .Distinct(),
        ];
    }

    private static IEnumerable<string> Check(string path, string programs, uint cpu, bool isExecutable)
    {
        byte[] file = File.ReadAllBytes(path);
        if (Slice(file, cpu) is not { } image)
        {
            yield return "is not built for this architecture";
            yield break;
        }

        const uint executableType = 2;
        if (isExecutable && Read(image.Span, 12) != executableType)
            yield return "is not an executable";

        foreach (string library in LoadedLibraries(image))
        {
            if (SystemFolders.Any(library.StartsWith))
                continue;
            string? inside = library.Split('/', 2) switch
            {
                ["@rpath" or "@loader_path", var rest] => Path.Combine(programs, rest),
                ["@executable_path", var rest] => Path.GetFullPath(rest, programs),
                _ => null,
            };
            if (inside is null || !File.Exists(inside))
                yield return $"loads {library}, which is not in the application";
        }
    }

    /// <summary>The 64-bit image for the processor type, whether the file is one image or several.</summary>
    private static ReadOnlyMemory<byte>? Slice(byte[] file, uint cpu)
    {
        if (file.Length < 8)
            return null;
        // The cast on null matters: without it the expression would be a byte array, and a null
        // array converts to an empty memory that is not null, so Check would take it for an image.
        if (Read(file, 0) == Thin64)
            return Read(file, 4) == cpu ? file : (ReadOnlyMemory<byte>?)null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Fat)
            return null;

        // The table of a file with several images is big-endian, unlike the images themselves. Its
        // entries of 20 bytes follow 8 bytes of header, so the second starts at 28.
        uint count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            var entry = file.AsSpan(8 + (20 * i), 20);
            if (BinaryPrimitives.ReadUInt32BigEndian(entry) != cpu)
                continue;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            int size = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            // Cut out because positions inside an image count from its own start. A range beyond
            // the end of the file throws, which Run reports as cut short.
            var image = file.AsMemory(offset, size);
            return Read(image.Span, 0) == Thin64 ? image : (ReadOnlyMemory<byte>?)null;
        }

        return null;
    }

    /// <summary>The libraries that the image needs at load. Weak ones may be absent, and are left out.</summary>
    private static IEnumerable<string> LoadedLibraries(ReadOnlyMemory<byte> image)
    {
        const int headerSize = 32;
        // The header holds the number of commands at byte 16, and the commands follow it directly.
        // Each starts with its kind and its full size, so commands of other kinds can be stepped
        // over unread.
        uint commands = Read(image.Span, 16);
        int at = headerSize;
        for (int i = 0; i < commands; i++)
        {
            var command = image.Span[at..];
            uint kind = Read(command, 0);
            int size = (int)Read(command, 4);
            if (kind is LoadDylib or ReexportDylib or UpwardDylib)
            {
                // The position of the name counts from the start of the command, and the name ends
                // at the first zero byte. With a size of 56 and a position of 24, 32 bytes are
                // searched. Without a zero byte the name comes out empty.
                var name = command[(int)Read(command, 8)..size];
                yield return Encoding.UTF8.GetString(name[..Math.Max(0, name.IndexOf((byte)0))]);
            }

            at += size;
        }
    }

    /// <summary>
    /// Slicing past the end throws ArgumentOutOfRangeException, on which Run relies to recognise a
    /// truncated file.
    /// </summary>
    private static uint Read(ReadOnlySpan<byte> bytes, int offset) =>
        BinaryPrimitives.ReadUInt32LittleEndian(bytes[offset..]);
}
