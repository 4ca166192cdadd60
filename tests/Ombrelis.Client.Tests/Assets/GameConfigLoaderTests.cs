namespace Ombrelis.Client.Tests.Assets;

public sealed class GameConfigLoaderTests : ClientTest
{
    [Fact]
    public void TitleDataWaitsForTheGateWithoutHoldingUpAFrame()
    {
        var before = GameConfigManager.configEvent.Records;
        var json = Json.Write(
            new[]
            {
                new
                {
                    version = AppInfo.Version,
                    active = true,
                    configEvent = "[]",
                },
            }
        );
        using System.Threading.ManualResetEventSlim held = new(),
            release = new();
        // The tables loading behind the menu hold the gate on a thread of their own, until told to let go: a frame that
        // waited for the gate would wait until the holder gave up, however long the machine took over the frames.
        var gaveUp = false;
        System.Threading.Thread loader = new(() =>
        {
            lock (GameConfigManager.Gate)
            {
                held.Set();
                gaveUp = !release.Wait(TimeSpan.FromMinutes(2));
            }
        });
        loader.Start();
        held.Wait();

        GameConfigLoader.Instance.LoadConfigsFromJson(json);
        Host.Step(90);
        Assert.Same(before, GameConfigManager.configEvent.Records);

        release.Set();
        loader.Join();
        Assert.False(gaveUp, "A frame waited for the gate.");
        Host.Step(2);
        Assert.NotSame(before, GameConfigManager.configEvent.Records);
    }
}
