/*
 * Poses the gloria festival's dialog twice, once as it opens and once with its second tab tapped.
 * Each Prepare signs in, writes the festival's dates straight into the player's event data and
 * only then builds the menu.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>The gloria festival with 12 gloria, the first day's login claimed and the dungeon quest done.</summary>
sealed class GloriaShot() : DialogShot(UIDialogName.PopupEventGloria)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var gloria = GameManager.PlayerMe!.Data.KeyEvent.eventGloria;
        (gloria.timeStart, gloria.timeEnd) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(7));
        gloria.questCompleted = [1, 2, 3];
        gloria.claimedItem = [1];
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_GLORIA), PFConstants.CLASS_ITEM_REWARD, 12);
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}

/// <summary>The gloria festival's chests: their chances and what each holds.</summary>
sealed class GloriaChestsShot() : DialogShot(UIDialogName.PopupEventGloria)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var gloria = GameManager.PlayerMe!.Data.KeyEvent.eventGloria;
        (gloria.timeStart, gloria.timeEnd) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(7));
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        // The lookup below is used without a null check, so the dialog must be up by the end of
        // this wait.
        host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventGloria)!;
        // Index 1 takes the second toggle found, so a toggle added ahead of it would move the tap.
        var tab = dialog.SceneObject.GetComponentsInChildren<Toggle>()[1];
        host.Tap(tab.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}
