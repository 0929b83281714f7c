/*
 * Reads a whole picture in its constructor. Children of the root outside the guides go to
 * AddSprites, and those within to AddGuides; both walk down through groups that merely hold
 * others. Names must be unique among sprites and among guides, but a sprite and a guide may share
 * one.
 */
namespace Tarnhollow.Bake;

/// <summary>One SVG file, taken apart into the sprites to paint and the guides to measure.</summary>
internal sealed class Picture
{
    private readonly Drawing drawing;

    public Picture(string file, Kit kit)
    {
        drawing = new(file, kit);
        // Set before the loops, since Cutout.Read is given the origin.
        Origin = drawing.Root.Point("data-origin") ?? new(View.MidX, View.MidY);
        foreach (var element in drawing.Root.Elements().Except(drawing.Guides))
            AddSprites(element);
        foreach (var element in drawing.Guides.Elements())
            AddGuides(element);
    }

    public SKRect View => drawing.View;
    public SKPoint Origin { get; }
    public List<Cutout> Cutouts { get; } = [];
    public List<GuideShape> Guides { get; } = [];

    private void AddSprites(XElement element)
    {
        if (Expander.IsDefinition(element))
            return;

        // Such a group is no sprite, even if it has an id; each child has to be one, or another
        // such group.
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

        Cutouts.Add(Cutout.Read(element, new Expander(drawing).Document(element), View, Origin));
    }

    private void AddGuides(XElement element)
    {
        // An id ends the descent: all shapes inside belong to this one guide, and ids further down
        // are not looked at.
        if (element.Text("id") is { } name)
        {
            if (Guides.Exists(guide => guide.Name == name))
                throw element.Error($"there is already a guide '{name}'");
            Guides.Add(GuideShape.Read(name, element));
            return;
        }

        // Only a group may lack an id, and then its children are taken one by one.
        foreach (var inner in element.Kind == "g" ? element.Elements() : throw element.Error("a guide needs an id"))
            AddGuides(inner);
    }
}
