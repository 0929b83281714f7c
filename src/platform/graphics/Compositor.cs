/*
 * Draws a list of cameras in order onto one canvas, passing each one's view through that camera's
 * running effects. Capture takes the same path through Draw, but onto a surface in memory shifted
 * to the wanted area. The draw context and the lists are static and reused, so one draw must end
 * before another begins.
 */
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Makes a frame's picture: each camera's renderers, paper and effects, one camera over the other.</summary>
internal static class Compositor
{
    private static readonly SKColor Blank = new(0x1c, 0x19, 0x2a);
    private static readonly DrawContext Context = new();
    private static readonly List<CameraEffect> Effects = [];
    private static readonly List<Texture> ToShrink = [];
    private static (SKSurface? Surface, nint Device) shrinkTarget;

    public static void Draw(SKCanvas canvas, IReadOnlyList<Camera> cameras)
    {
        canvas.Clear(Blank);
        MakeSmallerCopies(canvas.Context);
        MotionBlend.Apply();
        try
        {
            for (int i = 0; i < cameras.Count; i++)
                DrawWithEffects(canvas, cameras[i]);
            // This compares the list itself and not its contents, so a capture that brings a list
            // of its own leaves the windows out.
            if (cameras == Camera.All && DevGui.Canvas is { } windows)
            {
                Context.Begin(canvas, canvas.TotalMatrix.ToMatrix(), draft: false);
                Context.Draw(windows);
            }
        }
        finally
        {
            MotionBlend.Undo();
        }
    }

    public static void PrepareShrunk(Texture texture)
    {
        if (!ToShrink.Contains(texture))
            ToShrink.Add(texture);
    }

    /// <summary>Draws each picture that is to be shown shrunk once, tiny, so that the device makes its copies now.</summary>
    private static void MakeSmallerCopies(GRRecordingContext? device)
    {
        // A canvas without a device, such as a capture's, leaves the list as it is, so the
        // textures wait for a draw that has one.
        if (ToShrink.Count == 0 || device is null)
            return;

        if (shrinkTarget.Surface is null || shrinkTarget.Device != device.Handle)
        {
            shrinkTarget.Surface?.Dispose();
            shrinkTarget = (SKSurface.Create(device, budgeted: true, new SKImageInfo(1, 1)), device.Handle);
        }

        foreach (var texture in ToShrink)
        {
            if (texture.Image is { } image)
                shrinkTarget.Surface.Canvas.DrawImage(image, SKRect.Create(1, 1), DrawContext.Shrunk);
        }

        ToShrink.Clear();
    }

    /// <summary>Draws a part of the screen without a graphics device.</summary>
    public static Bitmap Capture(Rect area, IReadOnlyList<Camera> cameras)
    {
        var info = new SKImageInfo(Math.Max((int)area.Width, 1), Math.Max((int)area.Height, 1), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        // The area counts y from the bottom of the screen, the canvas from the top. On a screen
        // 1080 high, an area 200 high from y 100 starts 780 pixels down, and 100 + 200 - 1080
        // shifts it up by that much.
        surface.Canvas.Translate(-(int)area.Min.X, (int)area.Min.Y + info.Height - Screen.Height);
        Draw(surface.Canvas, cameras);
        using var image = surface.Snapshot();
        return Bitmap.From(image);
    }

    // Each effect owns the surface that its input is drawn on, and draws its result on that of the next.
    private static void DrawWithEffects(SKCanvas canvas, Camera camera)
    {
        Effects.Clear();
        foreach (var component in camera.Owner.Components)
        {
            if (component is CameraEffect { IsRunning: true, HasWork: true } effect)
                Effects.Add(effect);
        }

        // With two effects, the view goes to the input of the first, its result to the input of
        // the second, and that one's result to the canvas.
        var target = Effects.Count > 0 ? Effects[0].BeginInput(canvas) : canvas;
        DrawView(target, camera, draft: Effects is [{ Reduction: > 1 }, ..]);
        for (int i = 0; i < Effects.Count; i++)
        {
            target = i + 1 < Effects.Count ? Effects[i + 1].BeginInput(canvas) : canvas;
            Guard.Run(Effects[i], target, static (effect, target) => effect.DrawResult(target));
        }
    }

    private static void DrawView(SKCanvas canvas, Camera camera, bool draft)
    {
        if (camera.Background.A > 0)
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);

        // The canvas's own matrix carries a capture's shift. It has to be included because the
        // context sets whole matrices instead of adding to the current one; Restore then brings it
        // back for the next camera to read.
        var worldToCanvas = camera.CanvasMatrix * canvas.TotalMatrix.ToMatrix();
        canvas.Save();
        Context.Begin(canvas, worldToCanvas, draft);
        foreach (var renderer in DrawOrder.Renderers)
        {
            if (camera.Sees(renderer))
                Context.Draw(renderer);
        }

        if (camera.Paper)
            TornPaper.Draw(canvas, worldToCanvas, camera.View, PictureArea.For(camera));
        canvas.Restore();
    }
}
