/*
 * Draws the pass from the player's points and the config table, and sends the requests that claim
 * rewards or buy levels. Setup is the single redraw: it runs on enabling, after a successful claim
 * and on each message in Heard, and it reads the state afresh from the player's data each time. A
 * tap on the gold button goes one of two ways, to the store popup while the pass is unpaid and to
 * the level panel afterwards. The two purchase requests are static, so their callers need no
 * instance of the tab, and they report back through a callback.
 */
using System.Globalization;
using Ombrelis.Features.Offers;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The colosseum's pass: a level for the quest points reached, a free reward at each and a paid one once the pass is
/// bought in the store; bought, further levels cost gems. It also makes the two server calls of its purchases.
/// </summary>
public sealed partial class UIInfinityColosseumBattlePass : View
{
    /// <summary>
    /// Display text handed to the purchase popup as it stands; nothing here calculates with it.
    /// </summary>
    public const string PriceInDollars = "14.99$";
    /// <summary>
    /// Built on the app's identifier, so an identifier of com.example.game gives
    /// com.example.game.colosseumbattlepass.
    /// </summary>
    public string productId = AppInfo.Identifier + ".colosseumbattlepass";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static ConfigColosseumBattlePass Table => GameConfigManager.ConfigColosseumBattlePass;

    /// <summary>
    /// Reads the last record, so the table has to be in ascending level order; an empty table
    /// counts as level 1.
    /// </summary>
    static int MaxLevel => Table.Records.Count > 0 ? Table.Records[^1].level : 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var message in Heard)
            MessageBus.Subscribe(message, Setup);
        Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var message in Heard)
            MessageBus.Unsubscribe(message, Setup);
    }

    /// <summary>
    /// OnEnable and OnDisable both walk this list, so a message added here is subscribed and
    /// released in step.
    /// </summary>
    static readonly string[] Heard =
    [
        MessageType.OnPurchaseColosseumBattlePass,
        MessageType.OnLevelUpColosseumBattlePass,
        UIInfinityColosseumQuest.OnClaimedQuestColosseum,
    ];

    /// <summary>
    /// With no player or fewer than two records it returns before touching anything, and the tab
    /// keeps what it showed.
    /// </summary>
    public void Setup()
    {
        if (Player is not { } player || Table.Records.Count < 2)
            return;
        var pass = player.Data.KeyBattlePass.colosseum;
        // Missing lists are replaced in the player's own data, not in a local copy, so the
        // Contains calls in the row callback below always have a list.
        pass.freeClaimed ??= [];
        pass.paidClaimed ??= [];
        var points = player.Statistic.ColosseumBattlePass;
        var level = Table.GetLevelBattlePassByPoint(points);
        txtButtonBattlePass.Value = Localization.Get(pass.isPaid ? "UI_BUY_LEVEL" : "UI_COLOSSEUM_PASS");
        // Only a paid pass can be at the top: an unpaid one at the last level keeps its button
        // live, since the pass itself is still for sale.
        var atTop = pass.isPaid && level >= MaxLevel;
        btnBuyBattlePass.Interactable = !atTop;
        foreach (var effect in vfxButton)
            effect.SetActive(!atTop);
        // Set by the row callback while the rows are drawn, so it can be read only after
        // content.Show.
        var offered = false;
        txtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        var (progress, span) = Table.GetProgressByPoint(points);
        txtPointProgress.Value =
            level < MaxLevel
                ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, span)
                : Localization.Get("UI_MAX");
        // A span below 1 would mean dividing by zero, so it shows a full bar; otherwise 30 points
        // of a span of 120 give 0.25. The cast keeps the division from being cut to a whole
        // number.
        sliderProgress.Value = span >= 1 ? progress / (float)span : 1f;
        content.Show(
            Table.Records,
            (row, level) =>
            {
                var reached = points >= level.cumQP;
                var free = pass.freeClaimed.Contains(level.id);
                var paid = pass.paidClaimed.Contains(level.id);
                // The && binds before the ||: a reached level counts if its free reward is
                // untaken, or if its paid one is untaken and the pass is paid. With free taken,
                // paid untaken and the pass unpaid, nothing is on offer.
                if (reached && (!free || !paid && pass.isPaid))
                    offered = true;
                // The two claim actions differ only in the second argument, true for the free
                // reward and false for the paid one.
                row.Load(
                    level,
                    reached,
                    free,
                    paid,
                    pass.isPaid,
                    () => Claim(new(level.id, true, false)),
                    () => Claim(new(level.id, false, false))
                );
            }
        );
        btnClaimAll.SceneObject.SetActive(offered);
    }

    void Claim(ColosseumClaimBattlePassRequest request) =>
        ServerAPINetwork.SendRequest(
            request,
            // A refusal is the request layer's to tell; the tab stays as it was.
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                Setup();
            }
        );

    /// <summary>
    /// The third argument asks for everything at once, where the rows pass false with their own
    /// level id.
    /// </summary>
    public void OnClickedClaimAll() => Claim(new(1, true, true));

    public void OnPurchaseActiveClicked()
    {
        if (Player is not { } player)
            return;
        var pass = player.Data.KeyBattlePass.colosseum;
        if (pass.isPaid)
        {
            pnlBuyLevel.Show(BattlePassType.COLOSSEUM, pass, MaxLevel);
            return;
        }
        var level = Table.GetLevelBattlePassByPoint(player.Statistic.ColosseumBattlePass);
        // Two sums over the same table: unlock takes the paid rewards of every level, receive only
        // those due at once. At level 3 with nothing taken, receive holds the rows of levels 1 to
        // 3 while unlock holds them all.
        GiftPack unlock = new(),
            receive = new();
        foreach (var row in Table.Records)
        {
            // A row without paid rewards may convert to null; an empty pack lets both sums go on.
            var paid = GameShareUtils.ConvertCustomItemToGiftPack(row.ListRewardPaid) ?? new();
            unlock.AddGiftPack(paid);
            // What the purchase gives at once: the paid rewards of the levels up to the player's that are not taken,
            // the taken list looked up by level.
            if (row.level <= level && !(pass.paidClaimed ?? []).Contains(row.level))
                receive.AddGiftPack(paid);
        }
        UIManager.ShowDialog(
            UIDialogName.PopupPurchaseHeroicPass,
            new PopupPurchaseHeroicPass.Param
            {
                giftUnlock = unlock,
                giftReceive = receive,
                productId = productId,
                priceInDollars = PriceInDollars,
                BPType = BattlePassType.COLOSSEUM,
            }
        );
    }

    /// <summary>
    /// The callback hears of success before the reward popup opens, and an absent or empty reward
    /// opens no popup. On refusal the callback gets false and no player.
    /// </summary>
    public static void RequestColosseumActiveBattlePass(
        string productId,
        string transactionId,
        string receipt,
        Action<bool, ClientDataPlayer?>? callback
    ) =>
        ServerAPINetwork.SendRequest(
            new ColosseumActiveBattlePassRequest(productId, transactionId, receipt),
            (response, player) =>
            {
                callback?.Invoke(true, player);
                if (response.reward is { } reward && reward.Count() > 0)
                    PopupReward.Show(reward);
            },
            (_, _) => callback?.Invoke(false, null)
        );

    public static void RequestBuyBattlePassLevel(
        string alias,
        int uptoLevel,
        int spendHE,
        Action<bool, ClientDataPlayer?>? callback
    ) =>
        ServerAPINetwork.SendRequest(
            new BuyBattlePassLevelRequest(alias, uptoLevel, spendHE),
            (_, player) =>
            {
                // Sent ahead of the callback; an enabled tab is subscribed to it and redraws its
                // level and rows through Setup.
                MessageBus.Send(MessageType.OnLevelUpColosseumBattlePass);
                callback?.Invoke(true, player);
            },
            (_, _) => callback?.Invoke(false, null)
        );
}
