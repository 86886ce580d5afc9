namespace Kestrova.Engine.Tests;

public sealed class WriteFaultTests
{
    public static TheoryData<Exception, WriteFault> Failures => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), WriteFault.ReadOnly },
        { new IOException("No space left on device", 28), WriteFault.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), WriteFault.DiskFull },
        { new IOException("Input/output error", 5), WriteFault.Other },
    };

    /// <summary>What the player is told to do follows from this, so a full disk is never called read-only, nor the other way round.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_write_is_told_apart_by_what_is_in_the_way(Exception error, WriteFault fault)
    {
        var path = Path.Combine(Path.GetTempPath(), "missing", "preferences.json");

        var failure = CannotWriteException.Of(error, path);

        Assert.Equal((fault, path), (failure.Fault, failure.Path));
        Assert.Same(failure, CannotWriteException.Of(failure, "elsewhere"));
    }
}
