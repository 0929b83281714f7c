using System.Text.RegularExpressions;

namespace Tarnhollow.Tests;

/// <summary>Tells from a YAML file's name and keys what it holds, and loads it as the game would.</summary>
internal sealed partial class ContentCatalogue
{
    private const string Extension = ".yaml";

    private static readonly string[] ObjectKeys = ["use", "children", "sprite", "sprites"];

    private readonly HashSet<string> usedTemplates = [];

    private readonly Type[] dataTypes =
    [
        .. new[] { typeof(Game), typeof(Engine) }.SelectMany(member => member.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(DataAsset))),
    ];

    public ContentCatalogue()
    {
        foreach (string file in Files)
        {
            foreach (Match use in Use.Matches(File.ReadAllText(ContentFiles.FullPath(file))))
            {
                string name = use.Groups[1].Value + Extension;
                usedTemplates.UnionWith([ContentFiles.Beside(file, name), "templates/" + name, name]);
            }
        }
    }

    public string[] Files { get; } = ContentFiles.List("", Extension);

    [GeneratedRegex(@"\buse: *([\w./-]+)")]
    private static partial Regex Use { get; }

    /// <summary>
    /// An inert object or an asset; null for a file that only makes sense as part of those that use it.
    /// </summary>
    public object? Load(string file)
    {
        if (file.EndsWith(Rig.FileEnding, StringComparison.Ordinal))
            return LoadRig(file[..^Rig.FileEnding.Length]);

        var content = ContentValue.Open(file);
        if (content.Keys is ["files"])
            return Resources.Load<Font>(file[..^Extension.Length]);
        if (Array.Find(dataTypes, type => Describes(content, type)) is { } dataType)
            return ValueReader.Read(content, dataType);

        bool isObject = content.Keys.Any(key => ObjectKeys.Contains(key) || ComponentTypes.Find(key) is not null);
        bool standsAlone = IsScreen(file) || (content["params"] is null && !usedTemplates.Contains(file));
        return isObject && standsAlone
            ? SceneBuilder.Build(file, Path.GetFileName(file).Split('.')[0])
            : null;
    }

    // A rig without a picture is one that others share.
    private static Rig? LoadRig(string path) =>
        ContentValue.Open(path + Rig.FileEnding)["art"] is null && Resources.Load<ArtSheet>(path) is null
            ? null
            : Resources.Load<Rig>(path);

    private static bool Describes(ContentValue content, Type type) =>
        content.Keys.Length > 0 && !content.Keys.Except(Setting.Of(type).Select(setting => setting.Name)).Any();

    private static bool IsScreen(string file) => Path.GetDirectoryName(file) is "Scenes" or "Windows";
}
