namespace Ombrelis.Battle;

// The figures of each hero, the most valuable of each side, the elder trees, avatars and pets.
public sealed partial class PopupBattleStatistics
{
    /// <summary>The largest value of each kind over both sides, a hero counted with its every entry.</summary>
    public static long[] Maxima(List<BattleStatisticsHeroData>? player, List<BattleStatisticsHeroData>? opponent)
    {
        long[] maxima = new long[statTypes.Length];
        foreach (var side in (List<BattleStatisticsHeroData>?[])[player, opponent])
        foreach (var entry in side ?? [])
        foreach (var type in statTypes)
            if (GetValueStatByType(type, entry) > maxima[(int)type])
                maxima[(int)type] = GroupTotal(side!, entry.heroId, type);
        return maxima;
    }

    static long GroupTotal(List<BattleStatisticsHeroData> side, int heroId, StatType type)
    {
        long total = 0;
        foreach (var entry in side)
            if (entry.heroId == heroId)
                total += GetValueStatByType(type, entry);
        return total;
    }

    void ReloadHeroesStat(PFBattleLogInfo log)
    {
        var (player, opponent) = (log.playerStatistics, log.opponentStatistics);
        if (player is not { Count: > 0 } && opponent is not { Count: > 0 })
            return;
        var maxima = Maxima(player, opponent);
        ShowSide(player_content, player ?? [], opponent ?? [], maxima, won: log.isPlayerWin);
        ShowSide(opp_content, opponent ?? [], player ?? [], maxima, won: !log.isPlayerWin);
    }

    void ShowSide(
        SceneObject container,
        List<BattleStatisticsHeroData> side,
        List<BattleStatisticsHeroData> other,
        long[] maxima,
        bool won
    )
    {
        var (ratings, mvp) = Scores(side, other);
        var rows = container.Children;
        for (var i = 0; i < rows.Count && i < side.Count; i++)
        {
            var row = rows[i].GetComponent<BattleStatInfoComp>()!;
            var entry = side[i];
            foreach (var type in statTypes)
                row.ShowStat(this, type, GetValueStatByType(type, entry), maxima[(int)type]);
            row.txtScore.Value = ShownScore(ratings[i], won)
                .ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
            var isMvp = i == mvp;
            row.ShowMvp(isMvp);
            if (isMvp)
                row.SetMVPImage(won);
        }
        OrderRows(rows);
    }

    /// <summary>
    /// Each entry's rating, and the index of the most valuable (the best score; of equals, the last), or -1 while a side
    /// is empty. Each entry is scored once, for its row and for the choice alike; a side facing nobody is still rated.
    /// </summary>
    public static (float[] Ratings, int Mvp) Scores(
        List<BattleStatisticsHeroData> side,
        List<BattleStatisticsHeroData> other
    )
    {
        var ratings = new float[side.Count];
        var (mvp, best) = (-1, 0f);
        // The formula weighs each hero by its table's health: a log that names a hero the tables lack is not rated.
        if (
            !side.Concat(other).All(entry => GameConfigManager.configHero.GetConfigRecordById(entry.heroId) is not null)
        )
            return (ratings, mvp);
        for (var i = 0; i < side.Count; i++)
        {
            var (_, score, rating) = GameFormula.GetMatchHeroScore(side, other, side[i]);
            ratings[i] = rating;
            if (other.Count > 0 && (mvp < 0 || !(best > score)))
                (mvp, best) = (i, score);
        }
        return (ratings, mvp);
    }

    /// <summary>The most valuable hero's row goes first; the super mech's second unless it is that hero.</summary>
    static void OrderRows(IReadOnlyList<SceneObject> children)
    {
        var rows = children.ToList();
        foreach (var row in rows)
        {
            var stat = row.GetComponent<BattleStatInfoComp>()!;
            var isMvp = stat.pnlMVP.ActiveSelf;
            if (stat.IsSuperMech && isMvp)
            {
                row.SiblingIndex = 0;
                break;
            }
            if (isMvp)
                row.SiblingIndex = 0;
            else if (stat.IsSuperMech)
                row.SiblingIndex = Math.Min(1, rows.Count - 1);
        }
        var index = 0;
        foreach (var row in children)
            row.GetComponent<BattleStatInfoComp>()!.SetStriped(index++ % 2 == 1);
    }

    void ShowElderTrees(PFBattleLogInfo log)
    {
        ShowElderTree(myeldertreeComps, log.myElderTree ?? new());
        ShowElderTree(oppeldertreeComps, log.opponentElderTree ?? new());
    }

    static void ShowElderTree(List<UIElderTreeClassComp> widgets, KeyElderTree tree)
    {
        for (var i = 0; i < widgets.Count && i < TreeClasses.Length; i++)
        {
            widgets[i].SetClass(TreeClasses[i]);
            widgets[i].LoadUIIconOnly(tree.GetLevelByClass(TreeClasses[i]), tree.levelTree);
        }
    }

    void ShowAvatars(PFBattleLogInfo log)
    {
        var friend = !string.IsNullOrEmpty(log.friendDisplayName);
        if (friend)
        {
            myAvatarComp.RenderUserAvatar(log.avatar, frameId: log.frame, playerServer: 1);
            oppAvatarComp.SceneObject.SetActive(false);
            return;
        }
        myAvatarComp.RenderUserAvatar(
            Player?.Statistic.Avatar ?? 1,
            frameId: Player?.Statistic.Frame ?? 0,
            playerServer: 1
        );
        oppAvatarComp.SceneObject.SetActive(log.avatar >= 1);
        if (log.avatar >= 1)
            oppAvatarComp.RenderUserAvatar(log.avatar, frameId: log.frame, playerServer: 1);
    }

    void ShowPets(PFBattleLogInfo log)
    {
        myUIPetComp.SetEmpty();
        oppUIPetComp.SetEmpty();
        myUIPetComp.LoadUI(log.myPets?.ElementAtOrDefault(param.battleTeam) ?? new());
        oppUIPetComp.LoadUI(log.oppPets?.ElementAtOrDefault(param.battleTeam) ?? new());
    }
}
