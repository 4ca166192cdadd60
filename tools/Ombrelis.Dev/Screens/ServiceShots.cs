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
    public override void Build()
    {
        Scenery.Build();
        ((LocalPushMessages)Phone.Push).DeliverMessage("The Lantern Fair opens tonight!\nCome and claim your gift.");
    }

    public override void Pose(HeadlessHost host) => host.Wait(10f);
}
