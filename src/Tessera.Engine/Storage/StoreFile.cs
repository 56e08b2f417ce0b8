/*
 * Loads the store from its file, then saves it from a background thread. Each save request copies
 * a changed store into one pending slot and wakes the writer, which empties the slot and writes
 * the file. Disposal takes a last snapshot, ends the thread and makes a final attempt on the
 * calling thread.
 */
namespace Tessera.Engine;

/// <summary>Keeps a key-value store in a file. Writing happens on another thread, and is tried again until it works.</summary>
public sealed class StoreFile : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly Action<string> report;
    readonly Thread writer;
    readonly AutoResetEvent wake = new(false);
    StoreSnapshot? pending;
    int takenRevision;
    bool failing;
    volatile bool closing;

    public StoreFile(string path, Action<string> report)
    {
        this.path = path;
        this.report = report;
        SafeFile.Read(path, StoreSnapshot.Parse, report)?.CopyTo(Store);
        // Filling the store is not a change to save, so counting starts from the revision after
        // loading.
        takenRevision = Store.Revision;
        Store.SaveRequested += TakeSnapshot;
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Save" };
        writer.Start();
    }

    public KeyValueStore Store { get; } = new();

    /// <summary>Writes what is unsaved, and waits for it.</summary>
    public void Dispose()
    {
        if (closing)
            return;
        TakeSnapshot();
        Store.SaveRequested -= TakeSnapshot;
        closing = true;
        wake.Set();
        writer.Join();
        WritePending();
        wake.Dispose();
    }

    void TakeSnapshot()
    {
        if (Store.Revision == takenRevision)
            return;
        takenRevision = Store.Revision;
        // The slot holds one snapshot: a newer one replaces any still unwritten, so only the
        // latest state reaches the file.
        Volatile.Write(ref pending, StoreSnapshot.Of(Store));
        wake.Set();
    }

    void WriteUntilClosed()
    {
        while (!closing)
        {
            // After a failure the snapshot is back in the slot but nothing signals it, so the wait
            // runs out after a second to try again.
            wake.WaitOne(failing ? RetryDelay : Timeout.InfiniteTimeSpan);
            WritePending();
        }
    }

    void WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } snapshot)
            return;
        try
        {
            SafeFile.Write(path, Json.Write(snapshot, EngineRecords.Default.StoreSnapshot, pretty: true));
            failing = false;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            // Only the first failure in a row is reported; a successful write resets this.
            if (!failing)
                report($"Cannot save {path}, and will keep trying: {exception.Message}");
            failing = true;
            // A newer snapshot, if one came meanwhile, takes this one's place.
            Interlocked.CompareExchange(ref pending, snapshot, null);
        }
    }
}
