namespace Tillbrook.Tools.Driving;

/// <summary>A disk that does only so many more steps. A write that it refuses leaves half its bytes behind.</summary>
public sealed class FailingDisk : UnsyncedDisk
{
    public int StepsLeft { get; set; } = int.MaxValue;

    /// <summary>Set it for a disk that refuses as a read-only one does, instead of as a full one.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>The steps done, each with the name of the file that it made.</summary>
    public List<string> Done { get; } = [];

    public void Mend() => StepsLeft = int.MaxValue;

    public override void Write(FileStream file, byte[] content)
    {
        base.Write(file, StepsLeft > 0 ? content : content[..(content.Length / 2)]);
        Take("write", file.Name);
    }

    public override void FlushToDisk(FileStream file) => Take("flush", file.Name);

    public override void Move(string from, string to)
    {
        Take("move", to);
        base.Move(from, to);
    }

    public override void Copy(string from, string to)
    {
        Take("copy", to);
        base.Copy(from, to);
    }

    private void Take(string step, string file)
    {
        if (StepsLeft == 0)
            throw IsReadOnly ? new UnauthorizedAccessException("Read-only file system.") : new IOException("No space left on device.");

        StepsLeft--;
        Done.Add($"{step} {Path.GetFileName(file)}");
    }
}
