/*
 * Collects the SVG files and fonts that pictures share. The constructor lists and hashes the
 * files, but parsing waits until Scope or Find first needs it, so a faulty kit file is reported
 * only then.
 */
namespace Tarnhollow.Bake;

/// <summary>What every picture may use: the definitions and colours in the kit folder, and the game's fonts.</summary>
internal sealed class Kit
{
    public const string Folder = "kit";

    private readonly Lazy<XElement[]> roots;
    private readonly Lazy<Dictionary<string, XElement>> definitions;

    public Kit(string content)
    {
        // A missing folder counts as empty. Ordinal order keeps the stamp and the scope
        // independent of how the disk lists files.
        string[] Files(string folder, string pattern) => Directory.Exists(Path.Combine(content, folder))
            ? [.. Directory.GetFiles(Path.Combine(content, folder), pattern).Order(StringComparer.Ordinal)]
            : [];

        Content = content;
        string[] pictures = Files(Folder, "*.svg");
        string[] fonts = Files("fonts", "*.?tf");
        // File names are hashed along with the contents, so a rename counts as a change.
        Stamp = Hash.Of(pictures.Concat(fonts).Select(file => Path.GetFileName(file) + Hash.OfFile(file)));
        Lettering = new(fonts);
        roots = new(() => Array.ConvertAll(pictures, Markup.Load));
        definitions = new(Index);
    }

    /// <summary>The top of the content folder.</summary>
    public string Content { get; }

    /// <summary>Changes whenever anything in the kit does.</summary>
    public string Stamp { get; }

    public Lettering Lettering { get; }

    /// <summary>
    /// Files fold in order: a later root's variables can use those of earlier files and replace
    /// ones of the same name.
    /// </summary>
    public Scope Scope => roots.Value.Aggregate(Scope.Empty, (scope, root) => scope.Inside(root));

    public XElement? Find(string id) => definitions.Value.GetValueOrDefault(id);

    private Dictionary<string, XElement> Index()
    {
        Dictionary<string, XElement> index = [];
        foreach (var element in roots.Value.Elements("defs").Descendants())
        {
            if (element.Text("id") is { } id && !index.TryAdd(id, element))
                throw element.Error($"the kit already has a '{id}'");
        }

        return index;
    }
}
