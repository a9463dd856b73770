using System.Globalization;
using System.Text;

namespace Tillbrook.Engine.Storage;

/// <summary>
/// A text file that is never lost. It is replaced whole and off the frame, its last good copy is kept as <c>.bak</c>,
/// and a copy that cannot be read is set aside as <c>.damaged-&lt;time&gt;</c> before anything takes its place.
/// </summary>
public sealed class SaveFile(string path)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly SaveWriter _writer = App.Current.Saves;

    /// <summary>What <see cref="Read"/> took, and from which file, for a copy of it even after the file has been replaced.</summary>
    private (string File, byte[] Bytes)? _asRead;

    public string Path => path;

    private string BackupPath => path + ".bak";

    /// <summary>
    /// Reads the file, else its backup; null when neither can be used. <paramref name="parse"/> refuses a text by throwing
    /// or by returning null.
    /// </summary>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        var content = ReadOrSetAside(path, parse, out bool damaged);
        if (content != null)
            return content;

        content = ReadOrSetAside(BackupPath, parse, out bool backupDamaged);
        if (damaged || backupDamaged)
            _writer.Report(content != null ? SaveTrouble.RestoredFromBackup : SaveTrouble.Damaged);
        return content;
    }

    /// <summary>Queues the text. Files reach the disk in the order of these calls.</summary>
    public void Write(string text) => _writer.Enqueue(this, StrictUtf8.GetBytes(WithoutBrokenCharacters(text)));

    /// <summary>
    /// Keeps a copy of what was read and tells the player, for a reader that could use only some of it. It may come
    /// long after the read, when the file has been written again since.
    /// </summary>
    public void CopyAside()
    {
        if (_asRead is var (file, bytes))
        {
            _writer.KeepCopy(bytes, DamagedPath(file));
        }
        else
        {
            string source = File.Exists(path) ? path : BackupPath;
            if (File.Exists(source))
                _writer.SetAside(source, DamagedPath(source), keepOriginal: true);
        }

        _writer.Report(SaveTrouble.Damaged);
    }

    /// <summary>Between the two moves only the backup exists, and <see cref="Read"/> falls back to it.</summary>
    internal void Replace(Disk disk, byte[] content)
    {
        string fresh = path + ".new";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            disk.Write(file, content);
            disk.FlushToDisk(file);
        }

        if (File.Exists(path))
            disk.Move(path, BackupPath);
        disk.Move(fresh, path);
    }

    private static string WithoutBrokenCharacters(string text) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    private static string DamagedPath(string file)
    {
        string stem = string.Create(CultureInfo.InvariantCulture, $"{file}.damaged-{Time.UtcNow:yyyyMMdd-HHmmss}");
        string free = stem;
        for (int copy = 2; System.IO.Path.Exists(free); copy++)
            free = $"{stem}-{copy}";
        return free;
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T?> parse, out bool damaged) where T : class
    {
        damaged = false;
        if (!File.Exists(file))
            return null;

        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            var text = bytes.AsSpan();
            if (text.StartsWith(Encoding.UTF8.Preamble))
                text = text[Encoding.UTF8.Preamble.Length..];
            var content = parse(StrictUtf8.GetString(text)) ?? throw new InvalidDataException("It holds nothing usable.");
            _asRead = (file, bytes);
            return content;
        }
        catch (Exception failure)
        {
            Log.Error($"{System.IO.Path.GetFileName(file)} cannot be read and is set aside: {failure.Message}");
            _writer.SetAside(file, DamagedPath(file), keepOriginal: false);
            damaged = true;
            return null;
        }
    }
}
