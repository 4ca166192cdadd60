/*
 * Stages samples of the game's shared interface pieces: the locked-feature popup, message and
 * price boxes, notices and the cloud animation. The two popup shots hand their content to the base
 * class through Sample. The rest override Build, where Scenery.Build runs first and the UIManager
 * calls follow, so the scene exists before anything is raised on it.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

sealed class FeatureLockedShot() : DialogShot(UIDialogName.PopupFeatureLocked)
{
    protected override object Sample =>
        new PopupFeatureLocked.Param
        {
            gameFeature = GameFeature.Arena,
            stageUnlock = "Clear campaign 2-28",
            content = "Pit your team against those of other players, and climb the ranks.",
        };
}

sealed class FeatureLockedBubbleShot() : DialogShot(UIDialogName.PopupFeatureLocked)
{
    /// <summary>
    /// Fills text and anchorPosition in place of the feature, stage and content that
    /// FeatureLockedShot gives, so one dialog is seen with two sets of fields.
    /// </summary>
    protected override object Sample =>
        new PopupFeatureLocked.Param { text = "Clear campaign 2-12 to unlock", anchorPosition = new(0f, -600f) };
}

sealed class MessageBoxShot : Shot
{
    public override void Build()
    {
        Scenery.Build();
        UIManager.ShowMessage(
            "The lanterns have gone out, and the server cannot be reached.",
            "No connection",
            MessageBox.Buttons.RestartRetry,
            null,
            enableCloseBtn: true
        );
    }
}

sealed class PriceBoxShot : Shot
{
    public override void Build()
    {
        Scenery.Build();
        UIManager.ShowNoticeCurrency("Spend {0} on five more hero slots?", CurrencyType.GEM, 100, 40, null);
    }
}

sealed class NoticesShot : Shot
{
    /// <summary>
    /// Goes with the ShowLoading call that ends Build; the other shots here keep the base's value.
    /// </summary>
    protected override bool ShowsLoading => true;

    public override void Build()
    {
        Scenery.Build();
        var ui = UIManager.Instance;
        ui.AddFloatingText("Your bag is full.", new Vector2(0f, 300f));
        ui.AddFloatingText("Team saved!", new Vector2(0f, -500f), FloatingType.OK);
        ui.AddNotifyMessage("Wren has climbed to floor 100!", UINotification.NotificationType.Alerts);
        ui.AddNotifyMessage("The realm closes for mending at dusk.", UINotification.NotificationType.System);
        UITooltip.Instance.ShowTooltip("Gold levels up heroes and enhances their gear.", new Vector3(540f, 200f));
        UIManager.ShowLoading();
    }

    /// <summary>
    /// Build raises everything in one go with no wait, so the time to appear is given here.
    /// </summary>
    public override void Pose(HeadlessHost host) => host.Wait(0.9f);
}

sealed class CloudsShot : Shot
{
    public override void Build()
    {
        Scenery.Build();
        UIManager.Instance.ShowCloudAnim();
    }
}
