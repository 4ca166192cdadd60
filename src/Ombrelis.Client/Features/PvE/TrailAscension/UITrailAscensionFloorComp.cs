/*
 * Draws one storey of the trail from the player's progress and handles the taps on it. LoadUI
 * stores its arguments, works out what is reached and open, then sets the chests, the model and
 * the door; LoadChest prepares the view for the final chest instead. Taps work from the stored
 * values, so a load has to come first. Challenge and final chest taps go to the owner popup, while
 * a floor chest is claimed here by a server request under a time-limited lock.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One floor of the trail: its door, its first enemy, its three chests while the floor is open, and a challenge for
/// the floor the player stands on and those below; or, at the top, the final chest.
/// </summary>
public sealed partial class UITrailAscensionFloorComp : View
{
    public int floor;
    public TrailAscensionInfo? playerInfo;
    public AscensionRewardInfo? rewardInfo;
    public AscensionEnemyInfo? enemyInfo;
    public bool isUnlockedFloor;
    /// <summary>
    /// Shared by the floor's chests, so a claim in flight on one holds back the others; the answer,
    /// the error and the timeout each release it.
    /// </summary>
    bool lockRequest;
    DateTime lockedAt;
    PopupTrailAscension? owner;

    readonly FloorDoorBoss boss = new();

    /// <summary>
    /// Seconds, used both as the request's timeout and as the longest the lock holds: a tap 4
    /// seconds after a claim is ignored, one at 5 goes through even if no callback came.
    /// </summary>
    const int ClaimTimeOut = 5;

    public bool IsChestReward
    {
        get => uiChest.ActiveSelf;
        set
        {
            uiChest.SetActive(value);
            uiChallenge.SetActive(!value);
        }
    }

    public void LoadChest(PopupTrailAscension trail, TrailAscensionInfo info)
    {
        (owner, playerInfo) = (trail, info);
        SceneObject.Name = "chest";
    }

    public void LoadUI(
        PopupTrailAscension trail,
        TrailAscensionInfo info,
        AscensionRewardInfo rewards,
        AscensionEnemyInfo enemies,
        bool isJustUnlock
    )
    {
        (owner, playerInfo, rewardInfo, enemyInfo, floor) = (trail, info, rewards, enemies, enemies.floor);
        SceneObject.Name = "floor_" + floor.ToString(CultureInfo.InvariantCulture);
        var reached = info.currentFloorUnlocked >= floor;
        // Floors up to 10 open once reached; higher ones also wait for nextTimeOpenFullFloor.
        // Until then a reached floor 11 has its challenge button, which follows reached alone, but
        // no chests.
        isUnlockedFloor = reached && (floor <= 10 || UtcTime.Now >= info.nextTimeOpenFullFloor);
        rewardContent.SetActive(isUnlockedFloor);
        btnChallenge.SetActive(reached);
        btnChallenge.Name = "btn_trail_challenge_" + floor.ToString(CultureInfo.InvariantCulture);
        if (isUnlockedFloor)
            LoadChests(info, rewards);
        txtFloor.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor);
        LoadModel(
            GameConfigManager.configHero.GetConfigRecordById(enemies.formation is [var first, ..] ? first.id : 0)
        );
        // The floor the player stands on keeps a locked door though it can be challenged. With
        // currentFloorUnlocked at 5, floor 4 is open, floors 5 and 6 are locked, and of those two
        // only 5 has the button.
        if (floor >= info.currentFloorUnlocked)
            SetAnimLockDoor();
        else if (isJustUnlock)
            SetAnimJustUnlockDoor();
        else
            SetAnimUnlockedDoor();
    }

    void LoadChests(TrailAscensionInfo info, AscensionRewardInfo rewards)
    {
        var list = rewards.rewards ?? [];
        for (var place = 0; place < chestCells.Count; place++)
        {
            var cell = chestCells[place];
            // Rewards fill the cells by position: with two rewards the third cell hides, and a
            // null list hides them all.
            cell.SceneObject.SetActive(place < list.Count);
            if (place >= list.Count)
                continue;
            var reward = list[place];
            // The lambda needs its own copy: a for loop has one place variable for all its passes,
            // so a later tap would see its final value.
            var grade = place;
            cell.SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "chest_{0}_{1}", floor, place);
            // A missing dictionary, floor or list gives null, which does not equal true, so the
            // chest then counts as unclaimed, and likewise as not unlocked below.
            var claimed = info.listRewardsClaimed?.GetValueOrDefault(floor)?.Contains(reward.typeReward) == true;
            var unlocked = info.listRewardsUnlocked?.GetValueOrDefault(floor)?.Contains(reward.typeReward) == true;
            cell.isSelected = claimed;
            cell.fxGO.SetActive(!claimed && unlocked);
            var condition = ConditionText(floor, reward.typeReward);
            cell.button.Clicked.Set(
                !claimed && unlocked
                    ? () => OnClaimFloorReward(cell, floor, grade)
                    : () =>
                        PopupTrailAscension.ShowItemRewardCondition(reward.itemId ?? "", reward.numReward, condition)
            );
        }
    }

    public static string ConditionText(int floor, int grade) =>
        GameConfigManager.ConfigTrailAscension.GetStringQuestCondition(floor, grade);

    /// <summary>Hides every boss standing in the door, then shows this hero's, made the first time its model is asked for.</summary>
    public void LoadModel(ConfigHeroRecord? hero) => boss.Show(hero, boss_holder);

    public void SetAnimLockDoor() => Door(locked: true, swing: false);

    public void SetAnimJustUnlockDoor() => Door(locked: false, swing: true);

    public void SetAnimUnlockedDoor() => Door(locked: false, swing: false);

    void Door(bool locked, bool swing)
    {
        doorLocked.SetActive(locked);
        doorOpen.SetActive(!locked);
        // Restored before the early return, so a door reloaded in mid-swing does not stay narrow.
        doorOpen.Transform.LocalScale = Vector3.One;
        if (!swing)
            return;
        doorOpen.Transform.LocalScale = new(0.2f, 1f, 1f);
        doorOpen.Transform.TweenScale(1f, 0.6f).SetEase(Ease.OutBack);
    }

    public void OnClickedChallenge()
    {
        if (playerInfo is { } info && rewardInfo is { } rewards && enemyInfo is { } enemies)
            owner?.ShowBattleInfo(info, rewards, enemies);
    }

    void OnClickedChest() => owner?.ShowChest();

    public void OnClaimFloorReward(ItemDetailsComp cell, int chestFloor, int grade)
    {
        // A claim that the network refuses as a repeat of another chest's, sent under a second before, gets no answer:
        // the lock then lasts no longer than an answer could take, so the chest stays claimable.
        if (lockRequest && UtcTime.Now - lockedAt < TimeSpan.FromSeconds(ClaimTimeOut))
            return;
        (lockRequest, lockedAt) = (true, UtcTime.Now);
        // The answer updates the tapped cell in place, without a reload, and swaps its tap for an
        // empty one so that the same chest sends no second claim.
        ServerAPINetwork.SendRequest(
            new TrailAscensionClaimFloorRewardRequest(chestFloor, grade),
            (response, _) =>
            {
                lockRequest = false;
                PopupReward.Show(response.giftPack);
                cell.isSelected = true;
                cell.fxGO.SetActive(false);
                cell.button.Clicked.Set(() => { });
                GameAnalytic.AscensionTrialChestCollected(
                    chestFloor,
                    grade switch
                    {
                        0 => "Bronze",
                        1 => "Silver",
                        _ => "Gold",
                    },
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
            },
            (_, code) =>
            {
                lockRequest = false;
                Log.Info("The trail chest was not claimed: " + code);
            },
            timeOut: ClaimTimeOut,
            onTimeOut: () => lockRequest = false
        );
    }
}
