using Ombrelis.Dev.Shots;
using Ombrelis.Platform;

namespace Ombrelis.Dev.Screens;

sealed class AdInterludeShot : Shot
{
    public override void Build()
    {
        RandomStream.Looks.Seed(1);
        Phone.Ads.ShowVideo(nameof(AdsPlacement.Fast_Reward));
    }

    public override void Pose(HeadlessHost host) => host.Wait(AdInterlude.Seconds / 2f);
}

sealed class TickerShot : Shot
{
    public override void Build() => Scenery.Build();

    /// <summary>The message comes once the ticker runs, as it does in play, and is caught half-way across.</summary>
    public override void Pose(HeadlessHost host)
    {
        host.Step(2);
        ((LocalPushMessages)Phone.Push).DeliverMessage("The Lantern Fair opens tonight!\nCome and claim your gift.");
        host.Wait(8f);
    }
}
