/*
 * Loads a picture and answers what its links mean. Find searches the picture, then the kit, then
 * the guides, while Own leaves out the kit, for ids that a borrower asks of this picture. Borrow
 * opens other pictures when they are first needed. StampOf stands apart: it scans the text of the
 * files for links without building a Drawing.
 */
using System.Text.RegularExpressions;

namespace Tarnhollow.Bake;

/// <summary>One SVG file as it was written, with all that its links can name.</summary>
internal sealed partial class Drawing
{
    private readonly Dictionary<string, XElement> byId = [];
    private readonly Dictionary<string, XElement> guidesById = [];
    private readonly Dictionary<string, Drawing> borrowed = [];
    private readonly string file;

    public Drawing(string file, Kit kit)
    {
        this.file = file;
        Kit = kit;
        Root = Markup.Load(file);
        Scope = kit.Scope.Inside(Root);
        View = Root.Box("viewBox") ?? throw Root.Error("the picture needs a viewBox");
        Guides = [.. Root.Elements("g").Where(group => group.Text("id") == "guides")];

        // A guide may share its name with the thing it marks, or with a thing of the kit; a link then means the thing.
        foreach (var element in Root.Elements().Except(Guides).DescendantsAndSelf())
        {
            // The first element with an id wins, and later ones with the same id cannot be reached
            // by it.
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
        }

        foreach (var element in Guides.DescendantsAndSelf())
        {
            if (element.Text("id") is { } id)
                guidesById.TryAdd(id, element);
        }
    }

    public Kit Kit { get; }
    public XElement Root { get; }
    public Scope Scope { get; }
    public SKRect View { get; }
    public XElement[] Guides { get; }

    /// <summary>Changes whenever a file does, or any picture that it borrows from.</summary>
    public static string StampOf(string file, Kit kit)
    {
        List<string> files = [file];
        // The list grows as it is walked, so the links of linked pictures are followed too. Except
        // drops files already listed, which ends the walk when two pictures borrow from each
        // other.
        for (int i = 0; i < files.Count; i++)
        {
            string user = files[i];
            var linked = BorrowPattern().Matches(File.ReadAllText(user))
                .Select(link => Locate(link.Groups[1].Value, user, kit));
            files.AddRange([.. linked.Where(File.Exists).Except(files)]);
        }

        return Hash.Of(files.Select(Hash.OfFile));
    }

    public XElement Find(XElement user, string link) =>
        (link is ['#', .. var id] ? byId.GetValueOrDefault(id) ?? Kit.Find(id) ?? guidesById.GetValueOrDefault(id) : null)
            ?? throw user.Error($"neither this picture nor the kit has '{link}'");

    public XElement Own(XElement user, string id) =>
        byId.GetValueOrDefault(id) ?? guidesById.GetValueOrDefault(id)
            ?? throw user.Error($"{Path.GetFileName(file)} has no '{id}'");

    public Drawing Borrow(XElement user, string path)
    {
        string other = Locate(path, file, Kit);
        // One instance is kept for each full path, and Expander depends on that: it numbers a
        // borrowed picture by looking its Drawing up in a list.
        if (!borrowed.TryGetValue(other, out var drawing))
            borrowed[other] = drawing =
                File.Exists(other) ? new(other, Kit) : throw user.Error($"there is no '{path}'");
        return drawing;
    }

    /// <summary>
    /// A leading slash means the content folder, otherwise the path starts beside the file that
    /// uses it. Join keeps the folder in front of '/trees/oak.svg', where Combine would discard it.
    /// </summary>
    private static string Locate(string path, string user, Kit kit) =>
        Path.GetFullPath(Path.Join(path.StartsWith('/') ? kit.Content : Path.GetDirectoryName(user), path));

    /// <summary>
    /// Stops before a '#', so 'oak.svg#leaf' gives 'oak.svg', and links within a picture do not
    /// match.
    /// </summary>
    [GeneratedRegex("""href\s*=\s*["']([^"'#]+\.svg)""")]
    private static partial Regex BorrowPattern();
}
