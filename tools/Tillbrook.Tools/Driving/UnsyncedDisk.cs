namespace Tillbrook.Tools.Driving;

/// <summary>Writes real files without waiting for the hardware, which hours of stepped play cannot afford.</summary>
public class UnsyncedDisk : Disk
{
    public override void FlushToDisk(FileStream file) => file.Flush();
}
