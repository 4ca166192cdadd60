/*
 * Shows the lunar new year dialog under a one-event calendar: Prepare swaps it into the shared
 * ConfigTables before the menu is built, and Pose puts the saved one back.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>The lunar new year with 9 gold ingots: one wish affordable, ten not.</summary>
sealed class LunarNewYearShot() : DialogShot(UIDialogName.PopupEventLunarNewYear)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        MenuShot.SignIn();
        calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(6));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":53,"eventType":"LunarNewYear","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        OutfitSamples.Item(nameof(ItemRewardType.GOLD_INGOT), PFConstants.CLASS_ITEM_REWARD, 9);
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        // Restored last, so the wait still runs on the sample window; without a prior Prepare this
        // would store null.
        ConfigTables.configEvent = calendar!;
    }
}
