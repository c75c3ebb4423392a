using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// A raster made ahead of its first use on one of a few pool threads, so that no frame waits for it. Only painting happens there:
/// the image joins the <see cref="RasterCache"/> on the drawing thread, when it is taken.
/// </summary>
sealed class RasterJob
{
    static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
    static readonly ConcurrentQueue<RasterJob> Waiting = new();
    static int _workers;

    readonly Func<SKImage> _rasterise;
    readonly object _gate = new();
    int _claimed;
    bool _isDone;
    TimeSpan _making;
    SKImage? _image;
    ExceptionDispatchInfo? _failure;

    RasterJob(Func<SKImage> rasterise) => _rasterise = rasterise;

    public bool IsDone => Volatile.Read(ref _isDone);

    /// <summary>How long painting took, once it is done.</summary>
    public TimeSpan Making => _making;

    public static RasterJob Start(Func<SKImage> rasterise)
    {
        var job = new RasterJob(rasterise);
        Waiting.Enqueue(job);
        AddWorker();
        return job;
    }

    /// <summary>The image: painted on this thread when no worker has begun it, else waited for.</summary>
    public SKImage Take()
    {
        if (!TryRun())
        {
            WaitUntilDone();
        }
        _failure?.Throw();
        return _image!;
    }

    /// <summary>Gives the image up: it is not painted when no worker has begun it, else waited for and released.</summary>
    public void Abandon()
    {
        if (Interlocked.Exchange(ref _claimed, 1) == 0)
        {
            Volatile.Write(ref _isDone, true);
            return;
        }

        WaitUntilDone();
        _image?.Dispose();
    }

    static void AddWorker()
    {
        if (TryClaimWorker())
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
        }
    }

    static bool TryClaimWorker()
    {
        for (var workers = Volatile.Read(ref _workers); workers < MostWorkers; workers = Volatile.Read(ref _workers))
        {
            if (Interlocked.CompareExchange(ref _workers, workers + 1, workers) == workers)
            {
                return true;
            }
        }
        return false;
    }

    // A job queued while the last worker was leaving finds no worker to start, so the leaving worker looks once more.
    static void Work()
    {
        do
        {
            while (Waiting.TryDequeue(out var job))
            {
                job.TryRun();
            }
            Interlocked.Decrement(ref _workers);
        }
        while (!Waiting.IsEmpty && TryClaimWorker());
    }

    void WaitUntilDone()
    {
        lock (_gate)
        {
            while (!_isDone)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    bool TryRun()
    {
        if (Interlocked.Exchange(ref _claimed, 1) != 0)
        {
            return false;
        }

        var started = Stopwatch.GetTimestamp();
        try
        {
            _image = _rasterise();
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }

        _making = Stopwatch.GetElapsedTime(started);
        lock (_gate)
        {
            _isDone = true;
            Monitor.PulseAll(_gate);
        }
        return true;
    }
}
