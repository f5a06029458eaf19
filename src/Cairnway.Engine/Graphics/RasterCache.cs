using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>Keeps rasterised sprites by size bucket, and drops the longest unused when they outgrow the budget.</summary>
public static class RasterCache
{
    public const long DefaultBudget = 24L << 20;

    // A raster that was let go is made again from a drawing that is read in a fraction of a millisecond, while every screen
    // more that is held keeps its pixels in the window's driver.
    private const int ScreensHeld = 6;

    // A sprite that grows or shrinks, or comes back after its raster was let go, needs another raster: reading its drawing
    // again costs far more than keeping it read (a thousand drawings take some 1.3 MB).
    private const int DrawingsHeld = 1024;
    private const int BucketsPerDoubling = 4;
    private const int LongestSide = 4096;
    private const int SmallestBucket = -4 * BucketsPerDoubling;

    // A raster this many buckets too large still looks sharp, and saves making another while something shrinks.
    private const int Oversize = 2;

    // Below this area a sprite uses every second bucket only: spare pixels are cheap, and it is rasterised less often.
    private const float SmallArea = 512 * 512;

    // Another size of a drawing at hand is made at once, in a fraction of a millisecond, rather than drawing the whole frame
    // a second time for it. Reading a drawing takes longer, and is left to the cores side by side.
    private const int SmallRaster = 64 * 64;

    private static readonly List<Raster> Held = [];
    private static readonly Dictionary<Sprite, Coord> Deferred = [];
    private static readonly Dictionary<Sprite, Task<Raster>> Pending = [];
    private static readonly Queue<Sprite> LatelyMade = [];
    private static long uses;
    private static long usesBeforeFrame = long.MaxValue;

    public static long Bytes { get; private set; }

    /// <summary>How many rasters have been made since the process started.</summary>
    public static int Made { get; private set; }

    internal static long Budget { get; set; } = DefaultBudget;

    /// <summary>Whether art that a frame asked for is still being made, to be drawn by a later frame.</summary>
    public static bool IsMaking => Pending.Count > 0;

    /// <summary>
    /// When set, the <see cref="Stopwatch"/> time after which a frame no longer waits for new art: what is not made by then
    /// goes on being made and is drawn in the first frame after it is ready. Unset, every frame waits for all its art.
    /// </summary>
    public static long? WaitUntil { get; set; }

    /// <summary>Fits the budget to the screen, and spares whatever is used until <see cref="EndFrame"/>.</summary>
    internal static void BeginFrame(Vector2 screen)
    {
        Budget = Math.Max(DefaultBudget, (long)(screen.X * screen.Y) * 4 * ScreensHeld);
        usesBeforeFrame = uses;
        KeepFinished();
    }

    internal static void EndFrame() => usesBeforeFrame = long.MaxValue;

    /// <summary>
    /// The raster for drawing at <paramref name="scale"/> screen pixels per sprite pixel, by the window's driver or else on
    /// the processor. Null if the sprite is broken, or if making it was put off until <see cref="MakeDeferred"/>.
    /// </summary>
    internal static Raster? Get(Sprite sprite, Vector2 scale, bool mayDefer, bool byDriver)
    {
        var size = sprite.Inked.Size;
        var step = size.X * size.Y < SmallArea ? 2 : 1;
        if (sprite.IsSoft) scale = Vector2.Min(scale, Vector2.One);
        var wanted = new Coord(BucketOf(scale.X, size.X, step), BucketOf(scale.Y, size.Y, step));
        Raster? best = null;
        foreach (var held in sprite.Rasters)
        {
            var fits = (byDriver || !held.IsInDriver)
                && held.Bucket.X - wanted.X is >= 0 and <= Oversize && held.Bucket.Y - wanted.Y is >= 0 and <= Oversize;
            if (fits && (best is null || held.Bytes < best.Bytes)) best = held;
        }

        best?.LastUse = ++uses;
        if (best is not null || sprite.IsBroken) return best;
        if (Pending.TryGetValue(sprite, out var making))
        {
            if (!making.IsCompleted && WaitUntil is not null) return null;
            Pending.Remove(sprite);
            Keep(sprite, making.GetAwaiter().GetResult);
            return Get(sprite, scale, mayDefer, byDriver);
        }
        if (!mayDefer || IsSmall(sprite, wanted)) return MakeNow(sprite, wanted);
        Deferred.TryAdd(sprite, wanted);
        return null;
    }

    /// <summary>
    /// Makes the rasters that were put off, all at once on every core; false if there were none. Sprites painted by code
    /// are recorded here first, one after another, and their pixels then made beside the others'. Given the window's
    /// driver, each raster is handed to it as soon as it is made, while the others are still being made.
    /// </summary>
    internal static bool MakeDeferred(GRContext? gpu = null)
    {
        if (Deferred.Count == 0) return false;
        var wanted = Deferred.ToList();
        Deferred.Clear();

        // Rasters that this frame does not draw make room for the new ones before these are made, not after, and the driver
        // and the C library give back what they held at once rather than keeping it for reuse until the frame ends: else a
        // new screen's pixels stood beside all of those that they replace, the heaviest moment of a campaign.
        if (MakeRoom(wanted.Sum(sprite => BytesOf(sprite.Key, sprite.Value))) && gpu is not null)
        {
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
            NativeHeap.GiveBack();
        }

        // Recording a painting may make and keep rasters of its own, so it is done before any other raster is begun.
        var makers = wanted.ConvertAll(sprite => (Sprite: sprite.Key, Make: Prepare(sprite.Key, sprite.Value)));
        var started = makers.ConvertAll(maker => Pending[maker.Sprite] = Task.Run(maker.Make));

        // Without a time limit, as while a painting is recorded, only this art is waited for, and not what earlier frames
        // left to be made.
        var waited = WaitUntil is null ? started : [.. Pending.Values];
        var kept = KeepFinished(gpu);
        while (waited.FindAll(job => !job.IsCompleted) is { Count: > 0 } making)
        {
            var left = WaitUntil - Stopwatch.GetTimestamp();
            if (left is null) Task.WaitAny([.. making]);
            else if (left > 0) Task.WaitAny([.. making], Stopwatch.GetElapsedTime(0, left.Value));
            else break;
            kept += KeepFinished(gpu);
        }
        return kept + KeepFinished(gpu) > 0;
    }

    /// <summary>Keeps the rasters that have been made since they were asked for, and says how many.</summary>
    private static int KeepFinished(GRContext? gpu = null)
    {
        if (Pending.Count == 0) return 0;
        var made = Pending.Where(job => job.Value.IsCompleted).ToList();
        foreach (var (sprite, work) in made)
        {
            Pending.Remove(sprite);
            if (gpu is not null) Keep(sprite, work.GetAwaiter().GetResult)?.HandOver(gpu);
            else Keep(sprite, work.GetAwaiter().GetResult);
        }
        return made.Count;
    }

    private static bool IsSmall(Sprite sprite, Coord bucket)
    {
        if (!sprite.IsRead) return false;
        var (width, height) = SizeAt(sprite, bucket);
        return width * height <= SmallRaster;
    }

    /// <summary>
    /// Takes the rasters put off so far out of the way until the scope ends. A drawing made in the middle of a frame
    /// makes only what it needs itself, and leaves the rest to the frame, whose second pass would otherwise never come.
    /// </summary>
    internal static IDisposable SetAsideDeferred()
    {
        var outer = Deferred.ToList();
        Deferred.Clear();
        return new PutBack(outer);
    }

    private static int BucketOf(float scale, float side, int step)
    {
        var exact = MathF.Log2(Math.Min(scale, LongestSide / side)) * BucketsPerDoubling;
        return (int)MathF.Ceiling((Math.Max(exact, SmallestBucket) - 0.05f) / step) * step;
    }

    /// <summary>
    /// The pixels of a side at a bucket, never a power of two. A software driver compiles a shader once more for each
    /// texture side that is one, which through a campaign made it build and keep 66 shaders where 37 serve.
    /// </summary>
    internal static int PixelsOf(int bucket, float side) =>
        Math.Clamp((int)MathF.Round(side * MathF.Pow(2, (float)bucket / BucketsPerDoubling)), 1, LongestSide) switch
        {
            < 3 => 3,
            var pixels when BitOperations.IsPow2(pixels) => pixels - 1,
            var pixels => pixels,
        };

    /// <summary>The pixels of a sprite's raster at a bucket.</summary>
    private static (int Width, int Height) SizeAt(Sprite sprite, Coord bucket) =>
        (PixelsOf(bucket.X, sprite.Inked.Width), PixelsOf(bucket.Y, sprite.Inked.Height));

    private static long BytesOf(Sprite sprite, Coord bucket)
    {
        var (width, height) = SizeAt(sprite, bucket);
        return 4L * width * height;
    }

    private static Raster Make(Sprite sprite, Coord bucket)
    {
        var (width, height) = SizeAt(sprite, bucket);
        return new(sprite, bucket, sprite.Rasterise(width, height));
    }

    /// <summary>What <see cref="Sprite.PrepareRaster"/> does on this thread, and the rest of the making.</summary>
    private static Func<Raster> Prepare(Sprite sprite, Coord bucket)
    {
        // A painting waits for all the art that it holds, as it is kept as it was recorded.
        var until = WaitUntil;
        WaitUntil = null;
        try
        {
            var (width, height) = SizeAt(sprite, bucket);
            var pixels = sprite.PrepareRaster(width, height);
            return () => new Raster(sprite, bucket, pixels());
        }
        catch (Exception fault)
        {
            var caught = ExceptionDispatchInfo.Capture(fault);
            return () =>
            {
                caught.Throw();
                return null!;
            };
        }
        finally
        {
            WaitUntil = until;
        }
    }

    private static Raster? MakeNow(Sprite sprite, Coord bucket) => Keep(sprite, () => Make(sprite, bucket));

    private static Raster? Keep(Sprite sprite, Func<Raster> make)
    {
        Raster raster;
        try
        {
            raster = make();
        }
        catch (Exception fault)
        {
            sprite.IsBroken = true;
            Log.Exception(fault);
            return null;
        }

        raster.LastUse = ++uses;
        sprite.Rasters.Add(raster);
        MakeRoom(raster.Bytes);
        Held.Add(raster);
        Bytes += raster.Bytes;
        Made++;
        LatelyMade.Enqueue(sprite);
        if (LatelyMade.Count > DrawingsHeld && LatelyMade.Dequeue() is var done && !Pending.ContainsKey(done)) done.ForgetDrawing();
        return raster;
    }

    /// <summary>Lets go of the rasters used longest ago, but none that this frame used, until so many bytes more fit.</summary>
    /// <returns>Whether any was let go.</returns>
    private static bool MakeRoom(long needed)
    {
        if (Bytes + needed <= Budget) return false;
        var before = Held.Count;
        Held.Sort((a, b) => b.LastUse.CompareTo(a.LastUse));
        while (Held.Count > 0 && Bytes + needed > Budget && Held[^1].LastUse <= usesBeforeFrame)
        {
            var oldest = Held[^1];
            Held.RemoveAt(Held.Count - 1);
            Bytes -= oldest.Bytes;
            oldest.Image.Dispose();
            oldest.Sprite.Rasters.Remove(oldest);
        }
        return Held.Count < before;
    }

    private sealed class PutBack(List<KeyValuePair<Sprite, Coord>> outer) : IDisposable
    {
        public void Dispose()
        {
            foreach (var (sprite, wanted) in outer) Deferred.TryAdd(sprite, wanted);
        }
    }
}
