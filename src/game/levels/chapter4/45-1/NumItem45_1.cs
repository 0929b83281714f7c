namespace Tarnhollow.Levels;

/// <summary>A lamp of the bookshelf, lit while its cells hold just the number of books that it shows.</summary>
public sealed class NumItem45_1 : BaseObject
{
    public SpriteRenderer spRender = null!;

    /// <summary>Unlit and lit.</summary>
    public Sprite[] sps = [];

    public Color normalColor = Color.White;
    public Color lightColor = Color.White;

    private readonly List<ItemAreaL45_1> bindAreas = [];
    private int count = 1;

    public void Bind(int books, IEnumerable<ItemAreaL45_1> areas)
    {
        count = books;
        bindAreas.AddRange(areas);
    }

    public void UpdateLight()
    {
        if (bindAreas.Count > 0)
            ShowLight(bindAreas.Count(area => !area.IsEmpty) == count);
    }

    public void ShowLight(bool isLit)
    {
        spRender.Sprite = sps[isLit ? 1 : 0];
        spRender.Color = isLit ? lightColor : normalColor;
    }
}
