using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One floor of an arena trial: its door, its boss, its reward while it is still to win, and a challenge for the floor
/// the player stands on and those below.
/// </summary>
public sealed partial class UIArenaTrialFloorComp : View
{
    public ArenaTrialInfo? arenaTrialInfo;
    public AscensionEnemyInfo? enemyInfo;
    public int floor;
    public bool isUnlockedFloor;
    PopupArenaTrial? owner;
    readonly Dictionary<string, Sprite?> cachedModels = [];

    public void Setup(
        PopupArenaTrial trial,
        ArenaTrialInfo info,
        List<CustomItemReward>? rewards,
        AscensionEnemyInfo floorInfo,
        bool justUnlocked
    )
    {
        (owner, arenaTrialInfo, enemyInfo, floor) = (trial, info, floorInfo, floorInfo.floor);
        var current = info.currentFloor;
        isUnlockedFloor = current >= floor;
        btnChallenge.SetActive(current >= floor);
        rewardContent.SetActive(floor >= current);
        itemGrid.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(rewards ?? []) ?? new();
        txtFloor.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor);
        LoadBoss(floorInfo);
        if (floor >= current)
            Door("Lock");
        else
            Door(justUnlocked ? "LockToUnlock" : "Unlocked");
    }

    /// <summary>The floor's first enemy in its door; the row keeps each figure it has drawn.</summary>
    void LoadBoss(AscensionEnemyInfo floorInfo)
    {
        var id = floorInfo.formation is [var first, ..] ? first.id : 0;
        var row = GameConfigManager.configHero.GetConfigRecordById(id);
        Sprite? figure = null;
        if (row is not null && !cachedModels.TryGetValue(row.prefab, out figure))
            cachedModels[row.prefab] = figure = HeroFigure.Of(row);
        imgBoss.Sprite = figure;
        boss_holder.SetActive(true);
    }

    /// <summary>A floor still to win is barred; a won one stands open, and swings open once right after its win.</summary>
    void Door(string state)
    {
        doorLocked.SetActive(state == "Lock");
        doorOpen.SetActive(state != "Lock");
        doorOpen.Transform.LocalScale = Vector3.One;
        if (state != "LockToUnlock")
            return;
        doorOpen.Transform.LocalScale = new(0.2f, 1f, 1f);
        doorOpen.Transform.TweenScale(1f, 0.6f).SetEase(Ease.OutBack);
    }

    public void OnClickedChallenge()
    {
        if (enemyInfo is { } info)
            owner?.Challenge(info);
    }
}
