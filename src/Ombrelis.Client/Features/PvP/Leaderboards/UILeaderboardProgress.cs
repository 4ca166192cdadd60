/*
 * Turns a board's milestones into rows, works out which can be collected and sends the claims.
 * Init is the entry point: it compares each threshold with the value of the board's first entry,
 * builds the progresses list, hands it to the rows and scrolls to the first claimable one. Each
 * row keeps the same Progress object that sits in the list, so a status written by a row is seen
 * by the collect-all handler. After a collect-all succeeds, Init runs again and rebuilds
 * everything.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A board's milestones, each with the first player who reached it, collected one by one or all at once.</summary>
public sealed partial class UILeaderboardProgress : View
{
    public enum ProgressStatus
    {
        CANT_CLAIM = 0,
        CAN_CLAIM = 1,
        CLAIMED = 2,
    }

    /// <summary>
    /// An instance with an empty name stands for an achiever who could not be found; the row then
    /// draws its unknown picture.
    /// </summary>
    public sealed class AchiUser
    {
        public string playFabId = "";
        public int avatarId;
        public int level;
        public string name = "";
        public int frameId;
    }

    public sealed class Progress
    {
        /// <summary>
        /// Position in the board's milestone list, counted from zero; claim requests name
        /// milestones by this number.
        /// </summary>
        public int idx;
        public string desc = "";
        public ProgressStatus status;
        public GiftPack giftPack = new();
        /// <summary>
        /// Null while the milestone cannot be claimed; otherwise an achiever, or an empty user when
        /// none was found.
        /// </summary>
        public AchiUser? user = new();
        public LeaderboardType type;
    }

    public LeaderboardType type;
    public List<Progress> progresses = [];
    /// <summary>
    /// Set by the first claimable row during Init and cleared at its start, so a row from an
    /// earlier board is not scrolled to.
    /// </summary>
    UIProgressionComp? nearestClaimableComp;
    public Dictionary<string, CacheLeaderboardEntry> cacheEntries = [];

    public void Init(LeaderboardType boardType, bool mockup)
    {
        nearestClaimableComp = null;
        type = boardType;
        // A board outside Honoured gets no milestones, which leaves the list empty and the
        // collect-all button disabled.
        var milestones = HallOfFameBoards.Honoured.Contains(type) ? HallOfFameBoards.MilestonesOf(type) : [];
        var claimed = HallOfFameBoards.ClaimedOf(type) ?? [];
        var first = HallOfFameBoards.FirstOf(type);
        var achievers = GetLeaderboardEntryFromHOF(type);
        var description = HallOfFameBoards.DescriptionOf(type);
        progresses = [];
        foreach (var (index, (threshold, gems)) in milestones.Index())
        {
            // The claimed check comes first, so a collected milestone stays CLAIMED even when the
            // board has no first entry. Without that entry, the rest are CANT_CLAIM.
            var status =
                claimed.Contains(index) ? ProgressStatus.CLAIMED
                : first is not null && Reached(threshold, first.StatValue) ? ProgressStatus.CAN_CLAIM
                : ProgressStatus.CANT_CLAIM;
            GiftPack pack = new();
            pack.IncGem(gems);
            // ElementAtOrDefault gives null when fewer achievers were found, and UserOf turns that
            // into an empty user instead of failing.
            progresses.Add(
                new()
                {
                    idx = index,
                    giftPack = pack,
                    user = status == ProgressStatus.CANT_CLAIM ? null : UserOf(achievers.ElementAtOrDefault(index)),
                    status = status,
                    type = type,
                    desc = Localization.Format(description, Describe(threshold)),
                }
            );
        }
        // The callback also notes the first claimable row, so this must come before the SnapTo
        // call below.
        content.Show(
            progresses,
            (row, progress) =>
            {
                row.LoadData(progress);
                if (nearestClaimableComp is null && progress.status == ProgressStatus.CAN_CLAIM)
                    nearestClaimableComp = row;
            }
        );
        var any = progresses.Exists(progress => progress.status == ProgressStatus.CAN_CLAIM);
        btn_collect_all.Interactable = any;
        txt_buttonClaimAll.Value = Localization.Get(any ? "UI_COLLECT_ALL" : "UI_COLLECTED");
        // With nothing to claim the list goes to its first row; an empty list yields null, which
        // SnapTo has to accept.
        SnapTo(nearestClaimableComp ?? content.Shown.FirstOrDefault());
    }

    /// <summary>
    /// The campaign needs a value past the threshold: for 2105, a top of 2105 is not enough but
    /// 2106 is. On other boards 2105 already counts.
    /// </summary>
    bool Reached(int threshold, int top) => type == LeaderboardType.CAMPAIGN ? top > threshold : top >= threshold;

    /// <summary>The campaign's milestones are stages: 2105 is described as 21-5.</summary>
    string Describe(int threshold) =>
        type == LeaderboardType.CAMPAIGN
            ? string.Format(CultureInfo.InvariantCulture, "{0}-{1}", threshold / 100, threshold % 100)
            : threshold.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null texts become empty strings, and avatar 0 is replaced by 1, so only the frame and level
    /// pass through unchanged.
    /// </summary>
    static AchiUser? UserOf(CacheLeaderboardEntry? entry) =>
        entry is null
            ? new()
            : new()
            {
                playFabId = entry.PlayFabId ?? "",
                name = entry.DisplayName ?? "",
                level = entry.Level,
                avatarId = entry.Avatar is 0 or 1 ? 1 : entry.Avatar,
                frameId = entry.Frame,
            };

    /// <summary>Who reached each milestone first, in the order the milestones were reached.</summary>
    public static List<CacheLeaderboardEntry> GetLeaderboardEntryFromHOF(LeaderboardType type)
    {
        List<CacheLeaderboardEntry> found = [];
        var cached = PFDataManager.GetLeaderboardCache(type) ?? [];
        // A board with no achievers recorded gives an empty list, not null.
        foreach (var id in PFDataManager.AchieversOf(type)?.Values ?? Enumerable.Empty<string>())
        {
            if (string.IsNullOrEmpty(id))
                continue;
            // The board's cached entry is preferred, with FirstPlayerEnterHOF as the fallback. An
            // id known to neither is left out, so the result can be shorter than the ids.
            if (
                (
                    cached.Find(entry => entry.PlayFabId == id)
                    ?? PFDataManager.FirstPlayerEnterHOF.GetValueOrDefault(id)
                ) is
                { } entry
            )
                found.Add(entry);
        }
        return found;
    }

    public void SnapTo(UIProgressionComp? target)
    {
        if (target.IsAlive())
            scrollRect.ScrollTo(target.RectTransform, 0f);
    }

    public void OnClaimAllClicked()
    {
        List<int> due = [.. progresses.Where(p => p.status == ProgressStatus.CAN_CLAIM).Select(p => p.idx)];
        // Besides avoiding an empty request, this protects progresses[0] below, which would throw
        // on an empty list.
        if (due.Count == 0)
            return;
        // One request carries all due indexes; the first item's type serves for them all because
        // Init gives each the same board.
        ServerAPINetwork.SendRequest(
            new HallOfFameRewardRequest(DataRewardType(progresses[0].type), due),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // Statuses are worked out afresh from ClaimedOf, so the rows show as collected
                // only if it already includes these indexes.
                Init(type, false);
                MessageBus.Send(MessageType.OnClaimedHallOfFameReward);
            },
            ServerErrorHandler.HandleError
        );
    }

    public static HallOfFameRewardType DataRewardType(LeaderboardType board) => HallOfFameBoards.RewardTypeOf(board);

    void Close() => SceneObject.SetActive(false);
}
