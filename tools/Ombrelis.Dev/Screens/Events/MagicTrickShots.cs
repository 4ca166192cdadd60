using System.Globalization;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the magic trick's fourth day: tickets and hall items in hand, rolls and battles behind.</summary>
abstract class MagicTrickShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        var trick = player.Data.KeyEvent.eventMagicTrick;
        trick.Init(UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(7), 3);
        trick.rollCount = 7;
        trick.changeBattle = 1;
        trick.countBattle = 4;
        trick.claimedReward1 = true;
        var at = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds();
        trick.AddHistoryReward([
            new()
            {
                itemId = "GE",
                quantity = 50,
                customData = (at - 7200).ToString(CultureInfo.InvariantCulture),
            },
            new()
            {
                itemId = "HERO_SCROLL_SPECIAL",
                quantity = 1,
                customData = (at - 600).ToString(CultureInfo.InvariantCulture),
            },
            new()
            {
                itemId = "ITEM_MAGIC_HALL",
                quantity = 2,
                customData = (at - 20).ToString(CultureInfo.InvariantCulture),
            },
        ]);
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_MAGIC_TICKET), PFConstants.CLASS_ITEM_REWARD, 75);
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_MAGIC_HALL), PFConstants.CLASS_ITEM_REWARD, 46);
        MenuScene.Build();
    }

    public static void TapButton(HeadlessHost host, UIDialogName dialog, string name)
    {
        host.Wait(0.5f);
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(dialog)!;
        var button = shown.SceneObject.GetComponentsInChildren<Button>().First(each => each.SceneObject.Name == name);
        host.Tap(button.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The hat, with its showcase, prize table and chest part-way filled.</summary>
sealed class MagicianHatShot() : MagicTrickShot(UIDialogName.PopupMagicianHat);

/// <summary>The hat's history of prizes, newest first.</summary>
sealed class MagicianHatHistoryShot() : MagicTrickShot(UIDialogName.PopupMagicianHat)
{
    public override void Pose(HeadlessHost host) =>
        MagicTrickShot.TapButton(host, UIDialogName.PopupMagicianHat, "btn_history");
}
