using Microsoft.Extensions.Logging;
using Ombrelis.Core;

namespace Ombrelis.Client.Tests;

/// <summary>An error line with a part of its own each time, which the game writes on an ordinary path.</summary>
public sealed class OrdinaryErrorsTests : ClientTest
{
    [Fact]
    public void TheLineIsAnErrorThatARunAllowsWhileAnyOtherErrorStillFailsIt()
    {
        Host.ExpectsErrors = true;
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            OrdinaryErrors.Write("SummonRequest 7");
            Log.Error("SummonRequest 8");
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal([(LogLevel.Error, "SummonRequest 7"), (LogLevel.Error, "SummonRequest 8")], lines.Leveled);
        Assert.Equal(["SummonRequest 8"], Host.TakeErrors());
    }
}
