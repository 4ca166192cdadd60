/*
 * Fills and runs one row of the chest ladder. PopupTheCollector calls LoadUI for each row, which
 * derives the row's state from the player's hunt, and later passes the friends who stand at this
 * chest to LoadTopFriendAvatar, which keeps them in friendData for the friend list. Claiming goes
 * to the server first; on success the chest is added to the local claimed list and a message makes
 * the dialog set up the whole ladder again.
 */
using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Features.Events;

/// <summary>One chest of the collector's ladder: locked, ready to claim or claimed, with the friend who got furthest.</summary>
public sealed partial class UITheCollectorChestComp : View
{
    /// <summary>A friend's climb, as their row in the list shows it.</summary>
    public sealed class DataFriendProgress
    {
        public string playFabId = "";
        public string displayName = "";
        public int level;
        public int avatar;
        public int frame;
        public int powerCampaign;
        public int itemAccumulate;
    }

    public GameEventType eventType;
    public ConfigTheCollectorRecord? conf;
    /// <summary>
    /// Sorted with the highest count first, so index 0 is the friend whose portrait is shown.
    /// </summary>
    readonly List<DataFriendProgress> friendData = [];

    public void LoadUI(GameEventType type, ConfigTheCollectorRecord record)
    {
        (eventType, conf) = (type, record);
        // Both stay false for another event type or when no hunt data exists, so such a row shows
        // as locked and its progress text is not rewritten.
        var (claimed, reached) = (false, false);
        if (type == GameEventType.Treasure_Hunter && GameManager.PlayerMe?.Data.KeyEvent.treasureHunter is { } hunt)
        {
            claimed = hunt.listChestClaimed.Contains(record.id);
            txtProgress.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                hunt.itemAccumulate,
                record.itemRequired
            );
            reached = hunt.itemAccumulate >= record.itemRequired;
        }
        // One of three states results. With 100 required, a count of 80 shows the lock and
        // "80/100", 120 shows the collect button, and a claimed chest shows the open picture and
        // claimed label whatever the count.
        btnCollect.SetActive(reached && !claimed);
        txtCollected.SceneObject.SetActive(claimed);
        imgChestClaimed.SetActive(claimed);
        imgChest.SceneObject.SetActive(!claimed);
        lockGO.SetActive(!reached && !claimed);
        txtProgress.SceneObject.Parent?.SetActive(!reached && !claimed);
        // The sprites are taken by position as closed, open and overlay, so a list of any other
        // length leaves the current pictures in place.
        if (SpriteResource.Instance.OrNull()?.GetListSpriteChests(record.chestIcon) is { Count: 3 } sprites)
            (imgChest.Sprite, imgChestOpen.Sprite, imgChestOverlay.Sprite) = (sprites[0], sprites[1], sprites[2]);
        // Hides the portrait while no friends are known. A row that already has friends keeps them
        // through a refresh until the next friend response replaces them.
        if (friendData.Count == 0)
            LoadTopFriendAvatar([]);
    }

    public void ShowFinalChestEffect(bool shown) => vfxFinalChest.SetActive(shown);

    /// <summary>A friend's count in the hunt, read from their receipt; none counts 0.</summary>
    public static int AccumulatedOf(SyncPlayerDataReceipt receipt, GameEventType type) =>
        type == GameEventType.Treasure_Hunter
        && receipt.JsonEntities?.GetValueOrDefault(EVENT_TREASURE_HUNTER) is { } json
        && Json.Read<EventTreasureHunter>(json) is { } hunt
            ? hunt.itemAccumulate
            : 0;

    /// <summary>
    /// Expects the friends already picked for this chest. LoadUI must have run before, since
    /// ProgressOf reads each count by the row's eventType.
    /// </summary>
    public void LoadTopFriendAvatar(List<SyncPlayerDataReceipt> friends)
    {
        friendData.Clear();
        if (friends.Count == 0)
        {
            imgAvatarFriend.SceneObject.Parent?.SetActive(false);
            imgAvatarFriend.SceneObject.SetActive(false);
            imgFrameFriend.SceneObject.SetActive(false);
            return;
        }
        // The sort is stable, so friends with equal counts keep the order of their receipts and
        // the first of them gets the portrait.
        friendData.AddRange(friends.Select(ProgressOf).OrderByDescending(friend => friend.itemAccumulate));
        var top = friendData[0];
        imgAvatarFriend.Sprite = SpriteResource.Instance.OrNull()?.GetSpriteAvatar(top.avatar);
        imgAvatarFriend.SceneObject.SetActive(true);
        imgAvatarFriend.SceneObject.Parent?.SetActive(true);
        DVGameObjectUtils.SetupUserFrame(imgFrameFriend, top.frame);
        imgFrameFriend.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Missing parts of a receipt fall back instead of failing: an absent statistic reads as 0, and
    /// an absent profile or name as an empty string.
    /// </summary>
    DataFriendProgress ProgressOf(SyncPlayerDataReceipt receipt)
    {
        var statistics = receipt.Statistic ?? [];
        var profile = receipt.JsonEntities?.GetValueOrDefault(PROFILE) is { } json ? Json.Read<PFProfile>(json) : null;
        return new()
        {
            playFabId = receipt.playerId ?? "",
            displayName = profile?.DisplayName ?? "",
            level = statistics.GetValueOrDefault(STAT_LEVEL),
            avatar = statistics.GetValueOrDefault(STAT_AVATAR),
            frame = statistics.GetValueOrDefault(STAT_FRAME),
            powerCampaign = statistics.GetValueOrDefault(STAT_POWER_CAMPAIGN),
            itemAccumulate = AccumulatedOf(receipt, eventType),
        };
    }

    /// <summary>
    /// Changes nothing locally until the server answers; an error is only written to the log and
    /// the row stays claimable.
    /// </summary>
    public void OnClickedClaimChest()
    {
        if (conf is not { } record)
            return;
        ServerAPINetwork.SendRequest(
            new EventCollectorClaimChestRequest(eventType, record.id),
            (response, _) => OnClaimedChestSuccess(response.giftPack),
            (_, error) => OrdinaryErrors.Write($"The collector's chest was not claimed: error {error}."),
            onTimeOut: () => { }
        );
    }

    /// <summary>
    /// Runs once the server has accepted the claim. A null pack skips the reward dialog, but the
    /// chest is still recorded as claimed.
    /// </summary>
    public void OnClaimedChestSuccess(GiftPack? pack)
    {
        if (pack is not null)
            UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = pack });
        // Must come before the message below, because Setup reads this list to draw the rows and
        // choose the next target. The Contains test keeps ids single, since Setup compares the
        // list's count with the number of chests.
        if (
            eventType == GameEventType.Treasure_Hunter
            && conf is { } record
            && GameManager.PlayerMe?.Data.KeyEvent.treasureHunter is { } hunt
            && !hunt.listChestClaimed.Contains(record.id)
        )
            hunt.listChestClaimed.Add(record.id);
        MessageBus.Send(MessageType.OnClaimedChestCollector);
    }

    public void OnClickedLoadItemReward()
    {
        if (conf is null)
            return;
        pnlItemReward.SetActive(true);
        itemReward.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(conf.listRewards);
    }

    public void OnClickedLoadFriendProgress()
    {
        // Cleared before the empty check, so rows from an earlier click don't outlive a friend
        // list that has since become empty.
        friendContent.Clear();
        if (friendData.Count == 0)
            return;
        friendContent.Show(
            friendData,
            (row, friend) =>
                row.LoadData(
                    friend.playFabId,
                    GameConfigManager.configHero.GetConfigRecordById(friend.avatar),
                    friend.avatar,
                    friend.level,
                    friend.displayName,
                    friend.powerCampaign,
                    "",
                    "",
                    "",
                    LeaderboardType.CAMPAIGN,
                    friend.frame,
                    friend.itemAccumulate.ToString(CultureInfo.InvariantCulture)
                )
        );
        pnlFriendProgress.SetActive(true);
    }
}
