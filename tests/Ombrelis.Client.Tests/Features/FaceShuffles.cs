namespace Ombrelis.Client.Tests.Features;

/// <summary>What the opponent-search screens' shuffling faces are checked by.</summary>
static class FaceShuffles
{
    /// <summary>
    /// Steps eleven frames and holds that the face changed at least once and only on every third frame, counted from
    /// the face shown before the first step.
    /// </summary>
    public static void AssertChangesEveryThirdFrame<T>(HeadlessHost host, Func<T> face)
    {
        var shown = face();
        List<int> changed = [];
        for (var frame = 1; frame <= 11; frame++)
        {
            host.Step(1);
            if (!EqualityComparer<T>.Default.Equals(face(), shown))
                changed.Add(frame);
            shown = face();
        }
        Assert.NotEmpty(changed);
        Assert.All(changed, frame => Assert.Equal(0, frame % 3));
    }
}
