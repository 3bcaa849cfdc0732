namespace Selvanto.Workbench.Driving;

/// <summary>Does not wait for the device: nobody needs a temporary folder to survive a power cut.</summary>
internal class HastyDisk : Disk
{
    protected override void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);
}
