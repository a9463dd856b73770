namespace Tillbrook.Engine.Storage;

/// <summary>What the player has to be told about the saves.</summary>
public enum SaveTrouble
{
    /// <summary>A file could not be read, and its backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>A file could not be read, or only in part; it was kept aside.</summary>
    Damaged,

    /// <summary>The disk is full or read-only. The game keeps trying.</summary>
    CannotWrite,
}

/// <summary>Takes save files to the disk one after another, off the frame. A step that fails is tried again, and holds up those behind it.</summary>
public sealed class SaveWriter(Disk disk) : IDisposable
{
    private const double RetrySeconds = 1;

    private readonly List<Job> _jobs = [];
    private readonly HashSet<SaveTrouble> _reported = [];
    private Task<Exception?>? _working;
    private double _retryAt;

    /// <summary>Troubles that the player has not been told about yet. Each kind is queued once in a run.</summary>
    public Queue<SaveTrouble> Troubles { get; } = new();

    public void Dispose() => _working?.Wait();

    internal void Enqueue(SaveFile file, byte[] content)
    {
        // A newer text replaces the last in the queue, so a full disk does not pile up copies. It never overtakes
        // another file, and leaves alone the job that may be under way.
        var job = new Job(file, () => file.Replace(disk, content));
        lock (_jobs)
        {
            if (_jobs.Count > (_working == null ? 0 : 1) && _jobs[^1].File == file)
                _jobs[^1] = job;
            else
                _jobs.Add(job);
        }
    }

    /// <summary>Done at once where the disk allows. Otherwise it is queued, so that no write gets past it.</summary>
    internal void SetAside(string file, string aside, bool keepOriginal)
    {
        Action<string, string> step = keepOriginal ? disk.Copy : disk.Move;
        AtOnceOrQueued(() =>
        {
            File.Delete(aside);
            if (File.Exists(file))
                step(file, aside);
        });
    }

    /// <summary>Writes what a file held into a new file of its own; done at once where the disk allows, like <see cref="SetAside"/>.</summary>
    internal void KeepCopy(byte[] content, string aside) => AtOnceOrQueued(() =>
    {
        using var file = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        disk.Write(file, content);
        disk.FlushToDisk(file);
    });

    internal void Report(SaveTrouble trouble)
    {
        if (_reported.Add(trouble))
            Troubles.Enqueue(trouble);
    }

    internal void EndFrame(bool wait)
    {
        if (_working == null && _jobs.Count > 0 && Time.Real >= _retryAt)
            _working = Task.Run(Work);
        if (wait || _working is { IsCompleted: true })
            Collect();
    }

    /// <summary>Waits for everything queued, giving a failing step one more try.</summary>
    internal void Drain()
    {
        Collect();
        _working = Task.Run(Work);
        Collect();
    }

    private void AtOnceOrQueued(Action step)
    {
        var job = new Job(null, step);
        if (job.Attempt() == null)
            return;

        lock (_jobs)
            _jobs.Add(job);
    }

    private void Collect()
    {
        var failure = _working?.Result;
        _working = null;
        if (failure == null)
            return;

        if (!_reported.Contains(SaveTrouble.CannotWrite))
            Log.Error($"The game cannot be saved: {failure.Message}");
        Report(SaveTrouble.CannotWrite);
        _retryAt = Time.Real + RetrySeconds;
    }

    private Exception? Work()
    {
        while (true)
        {
            Job next;
            lock (_jobs)
            {
                if (_jobs.Count == 0)
                    return null;
                next = _jobs[0];
            }

            if (next.Attempt() is { } failure)
                return failure;

            lock (_jobs)
                _jobs.RemoveAt(0);
        }
    }

    private sealed record Job(SaveFile? File, Action Step)
    {
        public Exception? Attempt()
        {
            try
            {
                Step();
                return null;
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                return failure;
            }
        }
    }
}
