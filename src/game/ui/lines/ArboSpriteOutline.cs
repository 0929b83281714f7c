namespace Tarnhollow.UI;

/// <summary>Draws a rim, which can be switched, round the sprite on its object.</summary>
public class ArboSpriteOutline : Component
{
    private Material? previousMaterial;

    [Setting]
    public bool IsOutline
    {
        get;
        set => Change(ref field, value);
    } = true;

    [Setting]
    public float OutlineSize
    {
        get;
        set => Change(ref field, value);
    } = 1;

    [Setting]
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    private SpriteRenderer Renderer => field ??= Owner.Require<SpriteRenderer>();

    public void UpdateOutline() => UpdateOutline(OutlineSize);

    public void UpdateOutline(float size)
    {
        Renderer.Values.Set("_OutlineSize", size);
        Renderer.Values.Set("_OutlineColor", Color);
        Renderer.Values.Set("_Outline", IsOutline ? 1 : 0);
    }

    protected override void OnEnabled()
    {
        previousMaterial = Renderer.Material;
        Renderer.Material = Resources.LoadData<Material>("Sprite-Outline");
        UpdateOutline();
    }

    protected override void OnDisabled() => Renderer.Material = previousMaterial;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            UpdateOutline();
    }
}
