/*
 * Draws a rig's animations as a grid of still frames and saves it as one picture. Create hands the
 * parsed arguments to Run, which starts the engine on a headless host over a temporary data
 * folder. Choose picks the animations, Frames poses a separate skeleton for each moment, and
 * LayOut places them with captions and adds the camera. Choose and Frames are lazy, so their
 * faults arise when Run gathers the frames into an array, before LayOut is entered.
 */
using System.CommandLine;
using System.Numerics;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>Writes a contact sheet of a rig: a row of frames for each animation, or several rows for one.</summary>
internal static class RigCommand
{
    private const int SheetWidth = 2000;
    private const float CaptionHeight = 0.24f;

    public static Command Create()
    {
        Argument<string> path = new("PATH") { Description = "The rig's path in the content folder, with no ending." };
        Argument<FileInfo> output = new("OUT.png") { Description = "The file to write." };
        Option<string[]> animations = new("--animation") { HelpName = "NAME", Description = "Only this; may repeat." };
        Option<string> skin = new("--skin") { HelpName = "NAME", Description = "The skin to wear." };

        Command command = new("rig", "Draw frames of a rig's animations.") { path, output, animations, skin };
        command.SetAction(given => Run(
            given.GetRequiredValue(path),
            given.GetRequiredValue(output),
            given.GetValue(animations) ?? [],
            given.GetValue(skin) ?? ""));
        return command;
    }

    private static int Run(string path, FileInfo output, string[] names, string skin)
    {
        var data = Directory.CreateTempSubdirectory("tarnhollow-rig-");
        try
        {
            HeadlessHost host = new(GameLoop.ContentFolder, data.FullName);
            Engine.Start(host);
            var rig = Resources.Load<Rig>(path) ?? throw new ContentException($"there is no {path}{Rig.FileEnding}");
            if (skin != "" && !rig.Skins.Contains(skin))
                throw new ContentException($"{path} has no skin '{skin}'");

            // Both pairs fill whole rows: 18 frames in 6 columns make 3 rows for a single named
            // animation, and 8 in 8 make one row for each otherwise. LayOut counts on this when it
            // divides frames by columns.
            var (columns, count) = names.Length == 1 ? (6, 18) : (8, 8);
            LayOut([.. Choose(rig, names).SelectMany(animation => Frames(rig, skin, animation, count))], columns);
            output.Directory?.Create();
            host.Screenshot(output.FullName);
            return 0;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            // The engine stops before the data folder that its host was given is deleted.
            Engine.Stop();
            data.Delete(recursive: true);
        }
    }

    private static IEnumerable<RigAnimation> Choose(Rig rig, string[] names)
    {
        // When no names are given, Still and Empty are left out; a rig with nothing else falls
        // back to Still.
        string[] written = [.. rig.Animations.Keys.Except([Rig.Still, Rig.Empty]).DefaultIfEmpty(Rig.Still)];
        return (names.Length > 0 ? names : written).Select(name => rig.Animations.GetValueOrDefault(name)
            ?? throw new ContentException($"{rig} has no animation '{name}'"));
    }

    private static IEnumerable<(Skeleton Figure, string Caption)> Frames(
        Rig rig, string skin, RigAnimation animation, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts the last frame at the very end: a length of 1.4 in 8
            // frames gives 0, 0.2 and so on to 1.4.
            float time = animation.Length * i / (count - 1);
            var figure = new SceneObject("frame").Add<Skeleton>(added => (added.Rig, added.Skin) = (rig, skin));
            figure.Play(animation.Name);
            figure.Advance(time);
            yield return (figure, i == 0 ? animation.Name : $"{time:0.00}");
        }
    }

    private static void LayOut((Skeleton Figure, string Caption)[] frames, int columns)
    {
        // One box around all the poses, so that the frames share a scale and a base point and
        // movement between them shows.
        var reach = frames.Select(frame => frame.Figure.LocalBounds).Aggregate((a, b) => a.Union(b)).Grown(0.05f);
        float cellWidth = SheetWidth / Sprite.PixelsPerUnit / columns;
        // The tighter limit wins, which caps a figure at two cell widths tall: a reach of 1 by 4
        // is scaled by half the cell width and stands two widths high.
        float scale = Math.Min(cellWidth / reach.Width, 2 * cellWidth / reach.Height);
        Vector2 cell = new(cellWidth, reach.Height * scale + CaptionHeight);
        for (int i = 0; i < frames.Length; i++)
        {
            var (figure, caption) = frames[i];
            // The middle of the cell's top edge, with y falling by row: in 8 columns, i = 9 gives
            // (1.5, -1) cells.
            var top = cell * new Vector2(i % columns + 0.5f, -(i / columns));
            figure.Owner.LocalScale = new(scale);
            figure.Owner.Position = top - new Vector2(scale * reach.Center.X, scale * reach.Max.Y + CaptionHeight);

            var label = new SceneObject("caption") { Position = top - new Vector2(0, CaptionHeight / 2) };
            label.Add<TextMesh>(text => (text.Text, text.FontSize, text.Color) = (caption, 20, Color.Black));
        }

        var size = cell * new Vector2(columns, frames.Length / columns);
        Screen.Resize(SheetWidth, (int)(size.Y * Sprite.PixelsPerUnit));
        new SceneObject("camera") { Position = new Vector2(size.X, -size.Y) / 2 }
            .Add<Camera>(camera => (camera.Size, camera.Background) = (size.Y / 2, new(0.72f, 0.75f, 0.76f)));
    }
}
