using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Selvanto.Tests;

/// <summary>What ./run.sh starts, and the bench's copy of it, come compiled ahead where the build can do so.</summary>
public class AheadOfTimeTests
{
    [Theory]
    [InlineData("kerbside", "kerbside")]
    [InlineData("kerbside", "Selvanto.Game")]
    [InlineData("kerbside", "SkiaSharp")]
    [InlineData("workbench", "Selvanto.Platform")]
    [InlineData("workbench", "workbench")]
    public void The_built_program_carries_machine_code(string program, string assembly)
    {
        Assert.SkipUnless(RuntimeInformation.RuntimeIdentifier == "linux-x64", "Elsewhere the build leaves plain IL.");
        var file = Path.Combine(Workbench.Repository.Root, "artifacts", "bin", program, "release", $"{assembly}.dll");
        using var reader = new PEReader(File.OpenRead(file));
        Assert.NotEqual(0, reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size);
    }
}
