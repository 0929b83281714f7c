/*
 * Swaps the sprite's material for the outline one while the component is enabled, and puts the
 * former one back on disabling. Size, colour and switch reach the shader as renderer values.
 * Changing any of them while the component runs sends all three again, and enabling sends whatever
 * was set before.
 */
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

    private SpriteRenderer? Renderer => field ??= ArboTool.FindOwn<SpriteRenderer>(this);

    public void UpdateOutline() => UpdateOutline(OutlineSize);

    /// <summary>
    /// The given size is not stored, so the next change of a setting goes back to OutlineSize.
    /// </summary>
    public void UpdateOutline(float size)
    {
        if (Renderer is not { } renderer)
            return;

        renderer.Values.Set("_OutlineSize", size);
        renderer.Values.Set("_OutlineColor", Color);
        renderer.Values.Set("_Outline", IsOutline ? 1 : 0);
    }

    protected override void OnEnabled()
    {
        if (Renderer is not { } renderer)
            return;

        // Kept before the swap, as OnDisabled has only this field to restore from.
        previousMaterial = renderer.Material;
        renderer.Material = Resources.LoadData<Material>("Sprite-Outline");
        UpdateOutline();
    }

    protected override void OnDisabled() => Renderer?.Material = previousMaterial;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            UpdateOutline();
    }
}
