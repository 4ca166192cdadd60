using Microsoft.Extensions.Time.Testing;

namespace Ombrelis.Engine.Tests;

/// <summary>Gives each test a fresh world, and fails it on any logged error that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    readonly List<string> errors = [];

    protected WorldTest()
    {
        World = new(new FakeTimeProvider());
        Log.ErrorLogged += Record;
    }

    protected World World { get; }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.ErrorLogged -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected string TakeError()
    {
        var error = Assert.Single(errors);
        errors.Clear();
        return error;
    }

    void Record(string message, Exception? exception) => errors.Add($"{message} {exception}");
}
