namespace Tarnhollow.UI;

/// <summary>Draws on the notebook's pages, which the image on its object stretches over the whole screen.</summary>
public sealed partial class Painter : ArboDragInput
{
    private const float DesignHeight = 1080;

    /// <summary>What a new or cleared page holds.</summary>
    public Texture baseTex = null!;

    /// <summary>The pen's radius at the start of a stroke and after it has thinned, on a page 1080 high.</summary>
    public float brushMaxSize = 2.3f, brushMinSize = 2;

    /// <summary>The share of that thinning done in a second.</summary>
    public float brushSizeSpeed = 1;

    public float hardness = 2;
    public float eraseSize = 5;
    public Color brushColor = Color.White, earseColor = Color.White;

    /// <summary>On for the pen, off for the eraser.</summary>
    public Toggle penBtn = null!;

    /// <summary>The mark under the finger while it erases.</summary>
    public SceneObject eraserObj = null!;

    public Toggle[] pageToggles = [];
    public Table pageTabGrid = null!;
    public float zoom = 1;

    private Tool curTool;
    private Vector2 oldPos;
    private float lerpValue;

    public enum Tool { brush, eraser }

    public static bool PainterControlEnable => GUIControl.IsCurrentWindow(ScreenName.Draw);

    public bool IsBrush => curTool == Tool.brush;
    public bool IsEraser => curTool == Tool.eraser;
    public float FixRatio => zoom * PageSize.Y / DesignHeight;

    // Not the screen's size once the window has been resized.
    private Vector2 PageSize => CurrentText is { } page ? new(page.Width, page.Height) : Screen.Size;

    public void Showing() => penBtn.Value = true;

    public void Closing()
    {
        eraserObj.SetActive(false);
        SaveTextures();
    }

    public void ToolChanged()
    {
        curTool = penBtn.Value ? Tool.brush : Tool.eraser;
        if (IsBrush)
            eraserObj.SetActive(false);
    }

    /// <summary>Paints a segment with the current tool, in page pixels.</summary>
    public void Draw(Vector2 from, Vector2 to)
    {
        if (CurrentText is not { } page)
            return;

        float radius = IsBrush ? float.Lerp(brushMaxSize, brushMinSize, Maths.Clamp01(lerpValue)) : eraseSize;
        lerpValue += brushSizeSpeed * FixRatio * Clock.Delta;
        new Brush(IsBrush ? brushColor : earseColor, radius * FixRatio, hardness).PaintLine(page, from, to);
        dirtyStates[selectIndex] = true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        eraserObj.SetActive(false);
        foreach (var tab in pageToggles.Skip(Config.SupportDrawTabCount))
            tab.Owner.SetActive(false);
        pageTabGrid.Reposition();
        CheckCreateText(0);
        ShowPage();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        App.Quitting += SaveTextures;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        App.Quitting -= SaveTextures;
    }

    protected override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        if (!isPressed)
        {
            eraserObj.SetActive(false);
            return;
        }

        oldPos = ExchangeImgPos(UiCamera.LastPosition);
        StrokeTo(UiCamera.LastPosition);
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        lerpValue = 0;
        StrokeTo(fingerPos);
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        StrokeTo(fingerPos);
    }

    private Vector2 ExchangeImgPos(Vector2 screenPos) => screenPos * PageSize / Screen.Size;

    private void StrokeTo(Vector2 screenPos)
    {
        if (!PainterControlEnable)
            return;

        var point = ExchangeImgPos(screenPos);
        Draw(oldPos, point);
        oldPos = point;
        if (IsEraser)
            MoveEraser(screenPos);
    }

    private void MoveEraser(Vector2 screenPos)
    {
        eraserObj.Position = ArboTool.WorldToUIPosition(GetWorldPos(screenPos));
        eraserObj.SetActive(true);
    }
}
