using System.Globalization;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the magic trick's fourth day: tickets and hall items in hand, rolls and battles behind.</summary>
abstract class MagicTrickShot(UIDialogName dialog) : DialogShot(dialog)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        MenuShot.SignIn();
        // A window of the shot's own, open for the picture and then put back.
        calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(7));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":42,"eventType":"MagicTrick","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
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
        MenuScene.BuildWithoutTutorial();
    }

    public sealed override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        Posed(host);
        ConfigTables.configEvent = calendar!;
    }

    protected virtual void Posed(HeadlessHost host) { }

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
    protected override void Posed(HeadlessHost host) =>
        MagicTrickShot.TapButton(host, UIDialogName.PopupMagicianHat, "btn_history");
}

/// <summary>The circus: its team with one enemy's skills, the chances left, the day's chests part-way and the challenge.</summary>
sealed class MagicianCircusShot() : MagicTrickShot(UIDialogName.PopupMagicianCircus)
{
    protected override void Posed(HeadlessHost host)
    {
        MessageBus.Send(MessageType.OnClickedUIEnemy, null, 2);
        host.Wait(0.3f);
    }
}

/// <summary>The circus's first enemy chosen and its signature row tapped: what the signature does at level 10.</summary>
sealed class MagicianCircusSignatureShot() : MagicTrickShot(UIDialogName.PopupMagicianCircus)
{
    protected override void Posed(HeadlessHost host)
    {
        MessageBus.Send(MessageType.OnClickedUIEnemy, null, 0);
        host.Wait(0.3f);
        var circus = UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        var signature = circus
            .SceneObject.GetComponentsInChildren<UIHeroSkillComp>()
            .First(row => row.isSignature && row.SceneObject.ActiveInHierarchy);
        host.Tap(signature.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The circus's damage board over all servers, with the player's own row below.</summary>
sealed class MagicianCircusBoardShot() : MagicTrickShot(UIDialogName.PopupMagicianCircus)
{
    protected override void Posed(HeadlessHost host)
    {
        var circus = (PopupMagicianCircus)UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        var ladder = BoardSamples.Ladder(index => 4_120_000 - index * 213_000);
        circus.ShowLeaderBoard(
            new()
            {
                data = ladder,
                myRank = 5,
                myData = ladder[5],
                myClanRank = -1,
            }
        );
        host.Wait(0.3f);
    }
}

/// <summary>The magic trick's banner as the circus's turn begins, its hat bar full a moment ago.</summary>
sealed class MagicTrickBannerShot : Shot
{
    public override void Build() => Scenery.Build(Ui.View<CompEventMagicTrick>().At(Anchor.Center));

    public override void Pose(HeadlessHost host) => host.Wait(6.5f);
}

/// <summary>The hat's shop with 46 hall items in hand and one offer taken before.</summary>
sealed class MagicianHatExchangeShot() : MagicTrickShot(UIDialogName.PopupMagicianHatExchange)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyEvent.eventMagicTrick.listExchangeItem = [new() { id = 3, numExchanged = 4 }];
    }
}
