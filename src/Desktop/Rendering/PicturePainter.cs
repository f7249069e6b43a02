using Engine.Diagnostics;
using Engine.Drawing.Pictures;

namespace Desktop.Rendering;

/// <summary>A picture painted into pixels with its clear padding, ready to go up to its page.</summary>
internal readonly record struct PaintedPicture(PictureKey Key, byte[] Rgba, bool Opaque);

/// <summary>
/// Paints pictures into pixel buffers on worker threads, so a screen that opens with many new
/// pictures does not stall its frames painting them. Only the pixels are made here: the window's
/// thread takes the finished ones and uploads them. A picture asked for again while it is being
/// painted is painted once; one whose recipe fails is logged and given up for good.
/// </summary>
internal sealed class PicturePainter : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<(PictureKey Key, PictureRecipe Recipe)> queue = new();
    private readonly HashSet<PictureKey> outstanding = new();
    private readonly HashSet<PictureKey> failed = new();
    private List<PaintedPicture> done = new();
    private readonly HashSet<PictureKey> untaken = new();
    private bool stopping;

    public PicturePainter(int workers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(workers, 1);
        for (var i = 0; i < workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = $"{nameof(PicturePainter)} {i}" }.Start();
        }
    }

    /// <summary>Leaves a core for the window's thread and takes no more than a few of a large machine's.</summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount - 1, 1, 6);

    /// <summary>Whether a picture is being painted or waits to be taken.</summary>
    public bool IsPainting(in PictureKey key)
    {
        lock (gate)
        {
            return outstanding.Contains(key) || untaken.Contains(key);
        }
    }

    /// <summary>Starts painting a picture unless it is already being painted or its recipe failed; false when it will not be painted.</summary>
    public bool Start(in PictureKey key, PictureRecipe recipe)
    {
        lock (gate)
        {
            if (failed.Contains(key))
            {
                return false;
            }

            if (outstanding.Contains(key) || untaken.Contains(key))
            {
                return true;
            }

            outstanding.Add(key);
            queue.Enqueue((key, recipe));
            Monitor.Pulse(gate);
            return true;
        }
    }

    /// <summary>Waits until none of <paramref name="keys"/> is still being painted, or until <paramref name="budget"/> has passed (null: no limit).</summary>
    public void WaitFor(IReadOnlyCollection<PictureKey> keys, TimeSpan? budget)
    {
        var until = budget is { } b ? DateTime.UtcNow + b : DateTime.MaxValue;
        lock (gate)
        {
            while (keys.Any(outstanding.Contains))
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    return;
                }

                Monitor.Wait(gate, budget is null ? Timeout.InfiniteTimeSpan : left);
            }
        }
    }

    /// <summary>Waits until every picture started so far is painted.</summary>
    public void WaitForAll()
    {
        lock (gate)
        {
            while (outstanding.Count > 0)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>The pictures finished since the last call, in the order they were finished.</summary>
    public List<PaintedPicture> Take()
    {
        lock (gate)
        {
            var finished = done;
            done = new List<PaintedPicture>();
            untaken.Clear();
            return finished;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Paints one picture with its clear padding, so whatever its slot held before is covered.</summary>
    internal static PaintedPicture Paint(in PictureKey key, PictureRecipe recipe)
    {
        var rgba = PictureRaster.Rgba(recipe, key.Width, key.Height, key.Colour);
        return new PaintedPicture(key, Padded(key.Width, key.Height, rgba), AllOpaque(rgba));
    }

    private void Work()
    {
        while (true)
        {
            (PictureKey Key, PictureRecipe Recipe) job;
            lock (gate)
            {
                while (queue.Count == 0 && !stopping)
                {
                    Monitor.Wait(gate);
                }

                if (stopping)
                {
                    return;
                }

                job = queue.Dequeue();
            }

            PaintedPicture? picture = null;
            try
            {
                picture = Paint(job.Key, job.Recipe);
            }
            catch (Exception e)
            {
                // Its sprite keeps its flat shape rather than taking the window down.
                Log.Warning($"[{nameof(PicturePainter)}] -> Work : {job.Key.Id} {job.Key.Width}x{job.Key.Height} not painted: {e.Message}");
            }

            lock (gate)
            {
                outstanding.Remove(job.Key);
                if (picture is { } p)
                {
                    done.Add(p);
                    untaken.Add(p.Key);
                }
                else
                {
                    failed.Add(job.Key);
                }

                Monitor.PulseAll(gate);
            }
        }
    }

    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    private static byte[] Padded(int width, int height, byte[] rgba)
    {
        const int pad = PicturePages.Pad;
        var w = width + (2 * pad);
        var padded = new byte[w * (height + (2 * pad)) * 4];
        for (var y = 0; y < height; y++)
        {
            Buffer.BlockCopy(rgba, y * width * 4, padded, (((y + pad) * w) + pad) * 4, width * 4);
        }

        return padded;
    }
}
