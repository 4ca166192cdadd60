using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Ombrelis.Tests.Model;

/// <summary>Tests that set the game's clock. It starts at noon on Wednesday, 1 May 2024.</summary>
public abstract class ClockedTests : IDisposable
{
    protected ClockedTests() => SetNow("2024-05-01 12:00");

    public virtual void Dispose()
    {
        UtcTime.Clock = TimeProvider.System;
        GC.SuppressFinalize(this);
    }

    protected static DateTime Utc(string time) =>
        DateTime.SpecifyKind(DateTime.Parse(time, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    protected static void SetNow(string time) => UtcTime.Clock = new FakeTimeProvider(Utc(time));
}
