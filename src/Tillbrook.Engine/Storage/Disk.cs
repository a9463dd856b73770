namespace Tillbrook.Engine.Storage;

/// <summary>The steps that change a save file, one by one, so that tests and tools can make each of them fail.</summary>
public class Disk
{
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public virtual void Write(FileStream file, byte[] content) => file.Write(content);

    public virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Copy(string from, string to) => File.Copy(from, to);
}
