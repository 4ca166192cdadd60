/*
 * Shows one day's reward as an item cell with a tick over it, driven by a config record and the
 * player's login progress. Setup is the entry point: it picks the tick state, turns the record
 * into a gift pack and hands the first resulting item to the base cell. A day ready to take and a
 * day still waiting look the same here, so CanClaim is what tells them apart.
 */
namespace Ombrelis.Features.Events;

/// <summary>One day of the daily login track: its reward, ticked once taken.</summary>
public sealed class PopupDailyLoginComp : ItemDetailsComp
{
    const float ItemSize = 130f;

    SceneObject ImageClaimedCheck = null!;

    ConfigDailyAndComebackLoginRecord? _config;

    public bool CanClaim { get; set; }

    public void Setup(ConfigDailyAndComebackLoginRecord config, DailyLoginReward model, bool hasX2Reward)
    {
        _config = config;
        CanClaim = false;
        // With CurrentDayIndex at 3, day 2 is ticked, day 3 can be taken only once CanClaimAt has
        // passed, and day 4 waits.
        if (config.day < model.CurrentDayIndex)
            StateToClaimed();
        else if (config.day == model.CurrentDayIndex && UtcTime.Now > model.CanClaimAt)
        {
            StateToCanClaim();
            CanClaim = true;
        }
        else
            StateToWaiting();
        var details = ItemGrid.MakeItemDetails(ConvertToGiftPack(config, hasX2Reward));
        if (details.Count == 0)
        {
            SceneObject.SetActive(false);
            Log.Error("listItemDetail is empty");
            return;
        }
        // The cell has room for one item, so details after the first are not shown.
        SetupItem(details[0]);
    }

    public void StateToClaimed() => ImageClaimedCheck.SetActive(true);

    public void StateToCanClaim() => ImageClaimedCheck.SetActive(false);

    public void StateToWaiting() => ImageClaimedCheck.SetActive(false);

    public static GiftPack ConvertToGiftPack(ConfigDailyAndComebackLoginRecord config, bool hasX2Reward)
    {
        GiftPack pack = new();
        // The X2 amount is read from upgradeQuantity, not computed: gem 100 with upgradeQuantity
        // 250 gives 250.
        if (config.gem > 0)
            pack.IncGem(hasX2Reward ? config.upgradeQuantity : config.gem);
        foreach (var (id, quantity) in config.ListedItems())
            pack.AddCustomReward(new() { itemId = id, quantity = hasX2Reward ? config.upgradeQuantity : quantity });
        return pack;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ScaleTo(ItemSize);
    }

    // The item's own cell, shrunk to leave room for the dialog's highlight behind it and with the tick over it.
    protected override Node Layout() =>
        Ui.Stack(
                base.Layout().Size(ItemSize),
                Skin.Icon("check", 90f).Tint(Palette.Good).PassThrough().Bind(out ImageClaimedCheck)
            )
            .Size(150f);
}
