/*
 * Bakes the SVG pictures of a content folder into sheets and images, and mirrors the other files.
 * Run copies first, then Inspect stamps each picture and compares it with the last bake; matching
 * ones are kept and the rest go through BakeAll, which works on several at once. A sprite is
 * reused from the last sheet, taken from the shared cache or painted, in that order. Whatever is
 * wanted must be marked through Output.Keep before RemoveStale deletes the rest. Picture faults
 * met while baking are gathered and printed at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Tarnhollow.Bake;

/// <summary>
/// Brings an output folder up to date with the content folder: pictures are baked, the rest is copied.
/// </summary>
internal sealed class ContentBake(string content, string outputFolder)
{
    /// <summary>Raise this when a change to the bake should repaint pictures that have not changed.</summary>
    private const string Edition = "1";

    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(2);

    private readonly Kit kit = new(content);
    private readonly SpriteCache? cache = SpriteCache.FromEnvironment();
    /// <summary>
    /// Used as a set that many threads can add to; a message met twice is printed once.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> faults = [];
    private readonly Stopwatch sinceProgress = Stopwatch.StartNew();
    private int picturesDone;
    private int spritesPainted;

    /// <summary>Bakes all that it can, prints the faults, and tells whether there were none.</summary>
    public bool Run()
    {
        var files = SourceFiles(content).Select(file => Path.GetRelativePath(content, file)).ToLookup(IsPicture);
        using var output = new Output(outputFolder);
        Parallel.ForEach(files[false], path => output.Mirror(Path.Combine(content, path), path));

        // Pictures in the kit's own folder get no sheet. The separator keeps a folder whose name
        // merely begins the same from being left out.
        var jobs = files[true].Where(path => !path.StartsWith(Kit.Folder + Path.DirectorySeparatorChar))
            .AsParallel().Select(path => Inspect(path, output)).ToArray();
        // A picture with no last bake has a null stamp here, which differs too, so new pictures
        // are included.
        var outdated = Array.FindAll(jobs, job => job.Previous?.Stamp != job.Stamp);
        if (outdated.Length > 0)
            BakeAll(outdated, output);

        output.RemoveStale();
        foreach (string fault in faults.Keys.Order())
            Console.Error.WriteLine(fault);
        return faults.IsEmpty;
    }

    private static bool IsPicture(string path) => path.EndsWith(".svg");

    /// <summary>
    /// Skips a folder named 'source' at any depth, with all that is in it.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string folder) => Directory.EnumerateFiles(folder).Concat(
        Directory.EnumerateDirectories(folder).Where(inner => Path.GetFileName(inner) != "source")
            .SelectMany(SourceFiles));

    private Job Inspect(string path, Output output)
    {
        string source = Path.GetFullPath(Path.Combine(content, path));
        string folder = Path.ChangeExtension(path, BakedSheet.FolderEnding);
        string stamp = Hash.Of(Edition, kit.Stamp, Drawing.StampOf(source, kit));
        var job = new Job(source, folder, stamp, Previous(folder, output));
        if (job.Previous?.Stamp == job.Stamp)
            Keep(job.Folder, job.Previous, output);
        return job;
    }

    /// <summary>The last bake of a picture, if it is all still there.</summary>
    private static BakedSheet? Previous(string folder, Output output)
    {
        string InFolder(string name) => output.FullPath(Path.Combine(folder, name));
        if (!File.Exists(InFolder(BakedSheet.FileName)))
            return null;

        try
        {
            var sheet = BakedSheet.Read(InFolder(BakedSheet.FileName));
            // A sheet with an image missing counts as no bake, so the picture is done again.
            return sheet.Sprites.All(sprite => File.Exists(InFolder(sprite.Image))) ? sheet : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Keep(string folder, BakedSheet sheet, Output output)
    {
        foreach (string name in sheet.Sprites.Select(sprite => sprite.Image).Append(BakedSheet.FileName))
            output.Keep(Path.Combine(folder, name));
    }

    private void BakeAll(Job[] jobs, Output output)
    {
        var time = Stopwatch.StartNew();
        Console.WriteLine($"Baking pictures: 0 of {jobs.Length}");
        // Without buffering a thread takes one job at a time, so a slow picture does not hold back
        // others already handed to the same thread.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, Cores.All, job =>
        {
            // A faulty picture falls back on its last bake, whose old stamp makes the next run try
            // again. With no last bake nothing is kept, and RemoveStale clears any images already
            // written.
            if ((TryBake(job, output) ?? job.Previous) is { } sheet)
                Keep(job.Folder, sheet, output);
            ReportProgress(jobs.Length);
        });
        Console.WriteLine(
            $"Baking pictures: done, {spritesPainted} sprites painted in {time.Elapsed.TotalSeconds:0.0} s");
    }

    private BakedSheet? TryBake(Job job, Output output)
    {
        try
        {
            var picture = new Picture(job.Source, kit);
            var sprites = Cores.Map(picture.Cutouts, cutout => Bake(cutout, job, output));
            var sheet = new BakedSheet(
                job.Stamp, sprites, [.. picture.Guides.Select(guide => guide.Baked(picture.Origin))]);
            // The sheet goes last, once its images are in place, so a bake cut short leaves no new
            // sheet that names missing images.
            output.Write(Path.Combine(job.Folder, BakedSheet.FileName), sheet.ToJson());
            return sheet;
        }
        catch (PictureException fault)
        {
            faults[fault.Message] = true;
            return null;
        }
    }

    // An image is named after all that went into it, so an edit repaints only the sprites that it touches.
    private BakedSprite Bake(Cutout cutout, Job job, Output output)
    {
        string stem = Hash.Of(Edition, cutout.Fingerprint);
        // Image names begin with the stem, so a match means the same input, and the image on disk
        // still serves without being written again.
        if (job.Previous?.Sprites.FirstOrDefault(sprite => sprite.Image.StartsWith(stem)) is { } unchanged)
            return unchanged;

        var (baked, image) = cache?.Find(stem) ?? Paint(cutout, stem);
        output.Write(Path.Combine(job.Folder, baked.Image), image);
        return baked;
    }

    private (BakedSprite Sprite, byte[] Image) Paint(Cutout cutout, string stem)
    {
        using var painting = Painting.Of(cutout);
        var (ending, bytes) = painting.Encode();
        // Sprites are painted on several threads, so a plain increment could lose counts.
        Interlocked.Increment(ref spritesPainted);

        SKPoint[] corners = [new(painting.Box.Left, painting.Box.Bottom), new(painting.Box.Right, painting.Box.Top)];
        var sprite = new BakedSprite(
            cutout.Name, stem + ending, painting.Bitmap.Width, painting.Bitmap.Height,
            Geometry.FromOrigin(corners, cutout.Origin), Geometry.FromOrigin([painting.Pivot], cutout.Origin),
            cutout.Border, Patches.Of(painting.Bitmap));
        cache?.Add(stem, sprite, bytes);
        return (sprite, bytes);
    }

    private void ReportProgress(int total)
    {
        // The lock guards both the count and the stopwatch. The last picture prints nothing here,
        // since BakeAll follows with its own closing line.
        lock (sinceProgress)
        {
            if (++picturesDone == total || sinceProgress.Elapsed < ProgressInterval)
                return;
            sinceProgress.Restart();
            Console.WriteLine($"Baking pictures: {picturesDone} of {total}");
        }
    }

    private sealed record Job(string Source, string Folder, string Stamp, BakedSheet? Previous);
}
