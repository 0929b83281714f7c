namespace Tarnhollow.World;

/// <summary>A depth child that sorts whatever kind of renderer its object has.</summary>
public sealed class MeshRenderDepthChild : DepthChild
{
    public Renderer? meshRender;

    public override int SortingOrder
    {
        get => Mesh?.SortingOrder ?? 0;
        set => Mesh?.SortingOrder = value;
    }

    private Renderer? Mesh => meshRender ??= ArboTool.FindOwn<Renderer>(this);
}
