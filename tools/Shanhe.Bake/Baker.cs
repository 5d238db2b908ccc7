/*
 * Walks the source folder, copies plain files, draws SVGs whose composed text has changed, and
 * then deletes output that no source accounts for. Copies and drawings run in parallel, each
 * inside Attempt, and meet only in the concurrent collections and interlocked counters. Every file
 * claims its output path before anything else, and those claims later tell RemoveStale what to
 * keep. The index of the last run is read before drawing starts and replaced after it ends.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Shanhe.Bake;

/// <summary>One run that brings the output folder in step with the sources: SVGs become PNGs, the rest is copied.</summary>
public sealed class Baker(string sourceFolder, string outputFolder)
{
    /// <summary>Counted in every hash. Change it when the same SVG should give a different bitmap.</summary>
    private const string RendererVersion = "1";

    /// <summary>
    /// GetFullPath folds repeated separators, so the folder ends in exactly one. Below relies on
    /// that to cut off the prefix, and FolderFault to tell "out" from "output".
    /// </summary>
    private readonly string source = Path.GetFullPath(sourceFolder + Path.DirectorySeparatorChar);
    private readonly string output = Path.GetFullPath(outputFolder + Path.DirectorySeparatorChar);
    private readonly ConcurrentDictionary<string, SpriteInfo> sprites = new();
    /// <summary>
    /// From output path to the source that claimed it. It serves both to catch two sources with one
    /// output and to recognise stale files.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> sourceOfOutput = new();
    private readonly ConcurrentBag<BakeFault> faults = [];
    /// <summary>
    /// The first two are raised from parallel work and need Interlocked; removed changes only after
    /// that work has ended.
    /// </summary>
    private int drawn, copied, removed;

    /// <summary>
    /// Call this once per Baker: the claims are kept, so a second call would find each path already
    /// taken.
    /// </summary>
    public BakeReport Run()
    {
        if (FolderFault() is { } fault) return new BakeReport(0, 0, 0, [fault]);

        Directory.CreateDirectory(output);
        var previous = SpriteIndex.Load(output);
        var files = SourceFiles(source).ToLookup(file => Path.GetExtension(file) == ".svg");

        Parallel.ForEach(files[false], file => Attempt(file, () => Copy(file)));

        // Handed out one at a time, because a painting takes a thousand times as long as an icon.
        var pictures = Partitioner.Create(PicturesOf(files[true]), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(pictures, picture => Attempt(picture.Source, () => Draw(picture, previous)));

        // Saved only after all drawing, so a run cut off earlier leaves the old hashes, and the
        // changed pictures are drawn again.
        SpriteIndex.Save(output, sprites);
        // This must wait until both loops are done, or files not yet claimed would be deleted.
        RemoveStale(output);
        return new BakeReport(drawn, copied, removed, [.. faults.OrderBy(each => each.File, StringComparer.Ordinal)]);
    }

    private BakeFault? FolderFault()
    {
        if (!Directory.Exists(source)) return new BakeFault(source, "There is no such folder.");

        // The sources would be taken for stale output and deleted.
        var nested = source.StartsWith(output, StringComparison.Ordinal) || output.StartsWith(source, StringComparison.Ordinal);
        return nested ? new BakeFault(output, "The source and output folders must lie apart.") : null;
    }

    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder).Where(IsShipped)
            .Concat(Directory.EnumerateDirectories(folder).Where(IsShipped).SelectMany(SourceFiles));

    /// <summary>
    /// A leading underscore on a folder leaves out everything below it.
    /// </summary>
    private static bool IsShipped(string path) => !Path.GetFileName(path).StartsWith('_');

    private IEnumerable<Picture> PicturesOf(IEnumerable<string> svgFiles)
    {
        // One composer serves all pictures, so a shared part is kept after its first reading.
        // Composing waits until Draw asks for it, inside Attempt, so that an error is charged to
        // its own picture.
        var composer = new SvgComposer();
        return svgFiles.Select(file =>
            new Picture(Path.ChangeExtension(Below(source, file), ".png"), file, () => composer.Compose(file)));
    }

    private void Copy(string file)
    {
        // Claimed even when nothing needs copying, or the unchanged file would count as stale.
        var (from, to) = (new FileInfo(file), Claim(Below(source, file), file));
        if (to.Exists && to.Length == from.Length && to.LastWriteTimeUtc == from.LastWriteTimeUtc) return;

        to.Directory!.Create();
        // CopyTo keeps the write time, which is what lets the next run skip the file.
        from.CopyTo(to.FullName, overwrite: true);
        Interlocked.Increment(ref copied);
    }

    private void Draw(Picture picture, Dictionary<string, SpriteInfo> previous)
    {
        // Claimed before composing, so a picture that fails keeps its earlier bitmap on disk.
        var to = Claim(picture.Output, picture.Source);
        var svg = picture.Compose();
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(RendererVersion + svg)), 0, 8);
        if (!previous.TryGetValue(picture.Output, out var info) || info.Hash != hash || !to.Exists)
        {
            info = SpriteInfo.Read(svg, hash);
            to.Directory!.Create();
            File.WriteAllBytes(to.FullName, SvgRenderer.Render(svg, info));
            Interlocked.Increment(ref drawn);
        }

        // Reached only when the bitmap is in place, so a failed picture is missing from the index
        // and is tried on the next run.
        sprites[picture.Output] = info;
    }

    /// <summary>
    /// For example, a.png and a.svg both lead to a.png. Copies come first, so the SVG is the one
    /// reported.
    /// </summary>
    private FileInfo Claim(string path, string file) =>
        sourceOfOutput.TryAdd(path, file)
            ? new FileInfo(output + path)
            : throw new InvalidOperationException($"{path} is also made from {sourceOfOutput[path]}.");

    private void RemoveStale(string folder)
    {
        foreach (var file in Directory.GetFiles(folder))
        {
            var path = Below(output, file);
            if (path == SpriteIndex.FileName || sourceOfOutput.ContainsKey(path)) continue;
            File.Delete(file);
            removed++;
        }

        foreach (var inner in Directory.GetDirectories(folder))
        {
            // The inner folder is cleaned first, since only then is it known whether it is empty.
            RemoveStale(inner);
            if (!Directory.EnumerateFileSystemEntries(inner).Any()) Directory.Delete(inner);
        }
    }

    /// <summary>One bad file does not stop the others, whatever the SVG library throws for it.</summary>
    private void Attempt(string file, Action work)
    {
        // An exception that escaped would end the parallel loop early and fail the whole run.
        try
        {
            work();
        }
        catch (Exception e)
        {
            faults.Add(new BakeFault(file, e.Message));
        }
    }

    /// <summary>
    /// Forward slashes keep the index keys the same on every system.
    /// </summary>
    private static string Below(string folder, string file) => file[folder.Length..].Replace(Path.DirectorySeparatorChar, '/');
}
