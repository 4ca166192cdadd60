/*
 * Draws one day of a login track and puts it in one of three states: claimed, claimable or
 * waiting. Setup picks the state from the claimed test and the account's age in days, and a
 * waiting row runs Setup again when its timer ends. A tap on the button goes to the subclass's
 * Claim, whose callback ticks the row and tells the rest of the client. LoginTrackDialog fills the
 * rows and calls Setup for each day.
 */
namespace Ombrelis.Features.Events;

/// <summary>One day of a login track counted from the account's first day: claimed, ready, or counting down to its midnight.</summary>
public abstract class LoginDayRow : View
{
    Text txtName = null!;
    ItemGrid reward = null!;
    SceneObject imgCheck = null!;
    Button btnClaim = null!;
    SceneObject txtWaitingFor = null!;
    CountTimerComp timeCounter = null!;

    /// <summary>
    /// Null until Setup has run; a claim tap before that is ignored.
    /// </summary>
    IGiftRecord? _config;

    /// <summary>Claims the day, and tells whether it worked.</summary>
    protected abstract void Claim(int day, Action<bool, ClientDataPlayer?> callback);

    /// <summary>
    /// The row's id doubles as its day number, counted from 1. The claimed test comes first, so a
    /// taken day never returns to claimable.
    /// </summary>
    public void Setup(IGiftRecord row, Func<int, bool> claimed, DateTime createdAt)
    {
        _config = row;
        txtName.Value = Localization.Get(row.title);
        reward.giftPack = RewardOf(row);
        if (claimed(row.id))
        {
            StateToClaimed();
            return;
        }
        var days = UtcTime.FindDiffDays(createdAt, UtcTime.Now);
        // For an account two days old, days is 2, so rows 1 to 3 can be claimed, missed days
        // included. Row 5 waits, with 5 - 2 - 1 = 2 passed to NextMidnightDays.
        if (days + 1 >= row.id)
        {
            StateToCanClaim();
            return;
        }
        // When the wait ends, the same arguments go through Setup again, which works out the day
        // afresh and so turns the row claimable without reopening the dialog.
        timeCounter.Init(null, UtcTime.NextMidnightDays(row.id - days - 1), () => Setup(row, claimed, createdAt));
        StateToWaiting();
    }

    public void StateToClaimed() => Show(claimed: true, canClaim: false);

    public void StateToCanClaim() => Show(claimed: false, canClaim: true);

    public void StateToWaiting() => Show(claimed: false, canClaim: false);

    public void OnButtonClaimClick()
    {
        if (_config is not { } row)
            return;
        Claim(
            row.id,
            (success, _) =>
            {
                // On failure the row stays claimable, so the player can try again.
                if (!success)
                    return;
                StateToClaimed();
                MessageBus.Send(MessageType.OnClaimRewardInEventTab);
                GameAnalytic.EarnVirtualCurrency(
                    reward.giftPack?.PrimitiveInts,
                    "collect_idle_chest",
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
            }
        );
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(
                        Skin.Label(out txtName).Align(Anchor.Left),
                        Skin.ItemStrip(out reward, size: 130f).Width(480f)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Stack(
                        Skin.Icon("check", 110f).Tint(Palette.Good).Bind(out imgCheck),
                        Skin.Button("btn_claim", Plates.Gold, OnButtonClaimClick, Skin.Label("UI_CLAIM"))
                            .MinSize(0f)
                            .Bind(out btnClaim),
                        Skin.Countdown(out timeCounter).Bind(out txtWaitingFor)
                    )
                    // Wide enough for the longest wait ("23h 59m 59s") to keep inside the card.
                    .Width(290f)
            )
            .Gap(16f)
            .Padding(24f, 12f)
            .Background(Plates.Card with { Radius = 30f });

    /// <summary>
    /// Gathers the row's currencies and listed items into a new pack, which serves both the reward
    /// strip and the analytics call after a claim.
    /// </summary>
    static GiftPack RewardOf(IGiftRecord row)
    {
        GiftPack pack = new();
        pack.IncGold(row.gold);
        pack.IncGem(row.gem);
        pack.IncHeroExp(row.heroExp);
        pack.IncHeroEssence(row.heroEssence);
        foreach (var (id, quantity) in row.ListedItems())
            pack.AddItem(id, quantity);
        return pack;
    }

    /// <summary>
    /// The three views share one stack, so exactly one should be visible; waiting is whatever is
    /// neither claimed nor claimable.
    /// </summary>
    void Show(bool claimed, bool canClaim)
    {
        imgCheck.SetActive(claimed);
        btnClaim.SetActive(canClaim);
        txtWaitingFor.SetActive(!claimed && !canClaim);
    }
}
