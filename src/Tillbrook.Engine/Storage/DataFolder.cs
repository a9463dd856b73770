namespace Tillbrook.Engine.Storage;

/// <summary>The folder that holds the saves. One app at a time: it is locked for as long as the app lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    internal DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is ArgumentException || Disk.IsFailure(failure))
        {
            throw new DataFolderException($"The data folder '{path}' cannot be made: {failure.Message}");
        }

        string lockPath = PathOf("lock");
        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"The game is already running on the data folder '{Root}'.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A full or read-only disk cannot take the lock file. The game still runs, and says that it cannot save.
        }
    }

    public string Root { get; }

    public string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    public void Dispose() => _lock?.Dispose();
}

public sealed class DataFolderException(string message) : Exception(message);
