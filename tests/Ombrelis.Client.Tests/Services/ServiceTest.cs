namespace Ombrelis.Client.Tests.Services;

/// <summary>A game whose services are up, as they are from the main menu on.</summary>
public abstract class ServiceTest : ClientTest
{
    protected ServiceTest()
    {
        Host.Wait(0.2f);
        GameAnalytic.useDelay = false;
        LocalJournal.Current.Written += Journal.Add;
    }

    protected List<JournalEntry> Journal { get; } = [];

    /// <summary>What was reported since the last look, with the values as JSON in single quotes.</summary>
    protected string TakeReports()
    {
        var reports = Journal.ConvertAll(entry =>
            entry.Values is null ? entry.Name : $"{entry.Name} {Json.Write(entry.Values)}"
        );
        Journal.Clear();
        return string.Join(" | ", reports).Replace('"', '\'');
    }

    protected void Tap(string label)
    {
        Host.Wait(0.5f);
        Host.Tap(Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == label).Area.Center);
        Host.Wait(0.5f);
    }

    /// <summary>Replaces a service's component with a new one, as a restart would.</summary>
    protected void Restart<T>()
        where T : ManualSingletonMono<T>, new()
    {
        ManualSingletonMono<T>.Instance.DestroyNow();
        new SceneObject(typeof(T).Name).AddComponent<T>();
        Host.Wait(0.2f);
    }

    protected void ExpectError(string part, Action action)
    {
        Host.ExpectsErrors = true;
        action();
        Assert.Contains(part, Assert.Single(Host.TakeErrors()));
    }
}
