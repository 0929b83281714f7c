namespace Tarnhollow.Platform;

/// <summary>
/// A rectangle of the interface, measured in its object's units. By itself it draws nothing, and serves to anchor,
/// fade or pick what lies below it.
/// </summary>
public partial class Widget : Renderer, ITinted
{
    [Setting] public virtual Vector2 Size { get; set; } = new(100);
    [Setting] public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Tints this widget alone.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and all widgets below its object.</summary>
    [Setting] public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer finds its object within its rectangle, unless clipped or faded away.</summary>
    [Setting] public bool Pickable { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot as a share of the size, from the bottom left corner.</summary>
    public Vector2 PivotShare => Pivot.Share();

    /// <summary>Its rectangle in its object's space.</summary>
    public Rect Area => new(-PivotShare * Size, (Vector2.One - PivotShare) * Size);

    public override Rect LocalBounds => Area;

    /// <summary>Its alpha times that of the panel on its object and of every widget and panel above.</summary>
    public float FinalAlpha
    {
        get
        {
            float alpha = Alpha;
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                alpha *= holder.Get<Panel>()?.Alpha ?? 1;
                if (holder != Owner)
                    alpha *= holder.Get<Widget>()?.Alpha ?? 1;
            }

            return Math.Clamp(alpha, 0, 1);
        }
    }

    /// <summary>Gives it the size that its content was made for.</summary>
    public virtual void MakePixelPerfect() { }

    /// <summary>Whether a point of the world lies in the part of its rectangle that no panel clips.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Owner.WorldMatrix.GetDeterminant() != 0
        && Area.Contains(Owner.ToLocal(worldPoint))
        && !Panel.Hides(Owner, worldPoint);

    internal sealed override void Draw(DrawContext context)
    {
        var color = Color with { A = Color.A * FinalAlpha };
        if (color.A <= 0)
            return;

        Panel.ApplyClips(Owner, context);
        context.Transform = Owner.WorldMatrix;
        DrawContent(context, color);
    }

    /// <summary>Draws in the object's space, already clipped, in a colour that includes the inherited alpha.</summary>
    internal virtual void DrawContent(DrawContext context, Color color) { }
}
