using System.Text;

namespace Tillbrook.Engine.Storage;

public interface ILineSink : IDisposable
{
    void WriteLine(string line);

    void Flush();
}

/// <summary>
/// A file of lines that never outgrows its cap: when it is full, its older half is dropped. Lines that the disk
/// refuses are lost, since nothing here is worth stopping the game for.
/// </summary>
public sealed class CappedFile(string path, int capBytes = 1 << 20) : ILineSink
{
    private readonly StringBuilder _unwritten = new();
    private FileStream? _file;

    public void WriteLine(string line) => _unwritten.Append(line).Append('\n');

    public void Flush()
    {
        if (_unwritten.Length == 0)
            return;

        try
        {
            _file ??= Open();
            _file.Write(Encoding.UTF8.GetBytes(_unwritten.ToString()));
            if (_file.Position > capBytes)
                DropOlderHalf(_file);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Close();
        }

        _unwritten.Clear();
    }

    public void Dispose()
    {
        Flush();
        Close();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    private void DropOlderHalf(FileStream file)
    {
        byte[] newer = new byte[capBytes / 2];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
