namespace Tarnhollow.Bake;

/// <summary>One SVG file, taken apart into the sprites to paint and the guides to measure.</summary>
internal sealed class Picture
{
    private readonly Dictionary<string, XElement> byId = [];
    private readonly Kit kit;
    private readonly Scope scope;

    public Picture(string file, Kit kit)
    {
        var root = Markup.Load(file);
        this.kit = kit;
        scope = kit.Scope.Inside(root);
        View = root.Box("viewBox") ?? throw root.Error("the picture needs a viewBox");
        Origin = root.Point("data-origin") ?? new(View.MidX, View.MidY);

        // A guide may share its name with the thing it marks; a link then means the thing.
        var guides = root.Elements("g").Where(group => group.Text("id") == "guides").ToArray();
        foreach (var element in root.Elements().Except(guides).Concat(guides).DescendantsAndSelf())
        {
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
        }

        foreach (var element in root.Elements().Except(guides))
            AddSprites(element);
        foreach (var element in guides.Elements())
            AddGuides(element);
    }

    public SKRect View { get; }
    public SKPoint Origin { get; }
    public List<Cutout> Cutouts { get; } = [];
    public List<GuideShape> Guides { get; } = [];

    private XElement Find(XElement user, string link) =>
        (link is ['#', .. var id] ? byId.GetValueOrDefault(id) ?? kit.Find(id) : null)
            ?? throw user.Error($"neither this picture nor the kit has '{link}'");

    private void AddSprites(XElement element)
    {
        if (Expander.IsDefinition(element))
            return;

        if (element.Kind == "g" && element.Text("class")?.Split(' ').Contains("parts") == true)
        {
            foreach (var part in element.Elements())
                AddSprites(part);
            return;
        }

        if (element.Kind != "g" || element.Text("id") is not { } name)
            throw element.Error($"this <{element.Kind}> belongs to no sprite; put it in a <g id=\"...\">");
        if (Cutouts.Exists(cutout => cutout.Name == name))
            throw element.Error($"there is already a sprite '{name}'");

        Cutouts.Add(Cutout.Read(
            element, new Expander(Find, scope, kit.Lettering).Document(element, View), View, Origin));
    }

    private void AddGuides(XElement element)
    {
        if (element.Text("id") is { } name)
        {
            if (Guides.Exists(guide => guide.Name == name))
                throw element.Error($"there is already a guide '{name}'");
            Guides.Add(GuideShape.Read(name, element));
            return;
        }

        foreach (var inner in element.Kind == "g" ? element.Elements() : throw element.Error("a guide needs an id"))
            AddGuides(inner);
    }
}
