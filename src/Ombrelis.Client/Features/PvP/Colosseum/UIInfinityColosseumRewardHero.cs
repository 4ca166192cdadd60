/*
 * Draws a row for each hero reward record and works out whether it can be claimed now. Enabling
 * the view and a successful claim both run Setup, which reads the claimed ids and glory points
 * anew from the player's data.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>The hero rewards earned with glory, each claimed once after the season's fighting and before its expiry.</summary>
public sealed partial class UIInfinityColosseumRewardHero : View
{
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    public void Setup()
    {
        if (Player is not { } player)
            return;
        var season = player.Data.KeyEvent.eventColosseum;
        season.listRewardHeroClaimed ??= [];
        // Both conditions must hold: an event still being fought or one no longer active keeps the
        // rewards shut.
        var open =
            ConfigEvent.IsEventActive(GameEventType.InfinityColosseum)
            && ConfigEvent.IsEventConcluded(GameEventType.InfinityColosseum);
        content.Show(
            GameConfigManager.ConfigColosseumHeroReward.Records,
            (row, reward) =>
            {
                // A row is claimable when open, unclaimed and with enough glory; exactly the
                // required amount counts, so 500 points meet a requirement of 500.
                var claimed = season.listRewardHeroClaimed.Contains(reward.id);
                row.Load(
                    reward,
                    open,
                    claimed,
                    open && !claimed && player.Statistic.GloryPoint >= reward.pointRequire,
                    () => Claim(reward.id)
                );
            }
        );
    }

    void Claim(int id) =>
        ServerAPINetwork.SendRequest(
            new ColosseumClaimRewardHeroRequest(id),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // Nothing is marked as claimed here; the redraw takes that from
                // listRewardHeroClaimed.
                Setup();
            }
        );
}
