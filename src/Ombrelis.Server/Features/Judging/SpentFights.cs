namespace Ombrelis.Server.Features;

/// <summary>
/// A begun fight is spent. In every mode where a loss costs something (an attempt, a chance, wounds, fallen heroes), a
/// fight begun and never reported is settled at the server's own verdict as its report would have settled it: when a new
/// begin of the mode would replace it, when its player signs out or drops, and at the latest
/// <see cref="JudgedFights.SpentAfter"/> after its begin. A completion that comes later answers what was recorded. Where
/// a loss costs nothing (a campaign stage, a tower floor, a Seven Lords floor) a fight left so is only let go.
/// </summary>
[Handlers]
static class SpentFights
{
    /// <summary>Whether a fight of <paramref name="mode"/> begun and left unreported must still be settled.</summary>
    public static bool CostsALoss(GameMode mode) =>
        mode
            is GameMode.DUNGEON
                or GameMode.MATRIX
                or GameMode.GODS_TRIAL
                or GameMode.TRAIL_ASCENSION
                or GameMode.RAID_BOSS
                or GameMode.CLAN_BOSS_KOL
                or GameMode.CLAN_BOSS_QOD
                or GameMode.CLAN_BOSS_REALM
                or GameMode.WORLD_BOSS
                or GameMode.LUNAR_BOSS
                or GameMode.FRIEND_BOSS
                or GameMode.MAGICIAN_TRICK
                or GameMode.EVENT_CAKE
                or GameMode.EVENT_LOST_SIGIL
                or GameMode.HIDDEN_CHALLENGE
                or GameMode.ARENA_TRIAL;

    // Each mode settles through its own completion, as an honest report of the server's fight.
    static INetData? Unreported(Player player, KeptFight kept) =>
        kept.fight.mode switch
        {
            GameMode.DUNGEON => DungeonRuns.Unreported(player, kept),
            GameMode.MATRIX => MatrixRuns.Unreported(player, kept),
            GameMode.GODS_TRIAL => GodsTrials.Unreported(player, kept),
            GameMode.TRAIL_ASCENSION => TrailAscensions.Unreported(player, kept),
            GameMode.RAID_BOSS => RaidFloors.Unreported(player, kept),
            GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM => ClanBosses.Unreported(
                player,
                kept
            ),
            GameMode.WORLD_BOSS => WorldBossFights.Unreported(player, kept),
            GameMode.LUNAR_BOSS => LunarBossHunt.Unreported(player, kept),
            GameMode.FRIEND_BOSS => FriendBosses.Unreported(player, kept),
            GameMode.MAGICIAN_TRICK => MagicianCircus.Unreported(player, kept),
            GameMode.EVENT_CAKE => CakeChallenges.Unreported(player, kept),
            GameMode.EVENT_LOST_SIGIL => LostSigilChallenges.Unreported(player, kept),
            GameMode.HIDDEN_CHALLENGE => HiddenChallenges.Unreported(player, kept),
            GameMode.ARENA_TRIAL => ArenaTrials.Unreported(player, kept),
            _ => null,
        };

    /// <summary>
    /// Settles the kept fight at its verdict (a loss where none came) through its mode's completion, lets it go and
    /// keeps the answer for a completion that comes after. One its mode refuses (a run begun afresh, a window closed
    /// meanwhile) is let go and settles nothing, as its report would have been refused.
    /// </summary>
    public static void Settle(Player player, KeptFight kept)
    {
        player.CatchUp();
        INetData? answer = null;
        try
        {
            answer = Unreported(player, kept);
        }
        catch (Refusal refusal)
        {
            SharedLog.Warning(
                $"{kept.fight.mode} fight {kept.fight.id} of {player.Id}, left unreported, settles nothing: its mode refused it ({refusal.ErrorCode})."
            );
        }
        JudgedFights.LetGo(player, kept);
        if (answer is not null)
            JudgedFights.Record(player, kept, answer);
        SharedLog.Info(
            $"{kept.fight.mode} fight {kept.fight.id} of {player.Id} was left unreported: settled at {JudgedFights.ResultOf(kept)}."
        );
    }

    /// <summary>A player who signs out or drops leaves their begun fights: each is settled, now or when its verdict comes.</summary>
    [On(Moment.Logout)]
    static void Leave(Player player)
    {
        foreach (var kept in player.Private.Get<KeptFights>().byMode.Values.ToList())
        {
            if (!CostsALoss(kept.fight.mode))
                continue;
            if (kept.verdict is not null || JudgedFights.GivenUp(player.Realm, kept))
                Settle(player, kept);
            else
                kept.left = true;
        }
    }

    /// <summary>Settles every fight whose time is up, whether its player is still online or not.</summary>
    [RealmClock(EverySeconds = 30)]
    static void Sweep(RealmTick tick)
    {
        var realm = tick.Realm;
        foreach (var (playerId, mode) in JudgedFights.KeptInRealm(realm))
        {
            if (!CostsALoss(mode) || realm.FindPlayer(playerId) is not { } player)
                continue;
            if (
                JudgedFights.Kept(player, mode) is not { left: false } kept
                || UtcTime.Now - JudgedFights.Since(realm, kept.began) < JudgedFights.SpentAfter
            )
                continue;
            // A verdict still to come settles it as it comes.
            if (kept.verdict is null)
                kept.left = true;
            else
                Settle(player, kept);
        }
    }
}
