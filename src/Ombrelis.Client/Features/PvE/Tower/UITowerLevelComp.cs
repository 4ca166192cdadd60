using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>One floor of a tower: its number, its first enemy, its rewards and, for the current floor, the battle.</summary>
public sealed partial class UITowerLevelComp : View
{
    public enum Status
    {
        Locked = 0,
        Current = 1,
        Passed = 2,
    }

    public Status status;
    public TowerRace towerType;
    public ConfigTowerRecord? conf;
    List<FriendInfo> _friends = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void SetupByConfig(ConfigTowerRecord row, TowerRace race, Status shown)
    {
        (conf, towerType, status) = (row, race, shown);
        txtFloor.Value = $"{Localization.Get("UI_FLOOR")} {row.level.ToString(CultureInfo.InvariantCulture)}";
        txtPowerRating.Value = "0";
        imgGemDecor.SetActive(race == TowerRace.Normal);
        var current = shown == Status.Current;
        rewards.giftPack = RewardsOf(row, race);
        itemContent.SetActive(current);
        btnBattle.SceneObject.SetActive(current);
        boss_holder.SetActive(shown != Status.Passed);
        img_victory.SetActive(shown == Status.Passed);
        img_headstone.SetActive(shown == Status.Passed && race == TowerRace.Normal);
        imgLocked.SetActive(shown == Status.Locked);
        var first = row.listEnemyInfo.Values.FirstOrDefault();
        LoadModel(first is null ? null : GameConfigManager.configHero.GetConfigRecordById(first.id));
        ShowFriends(row.level);
        ShowAnim(shown);
    }

    /// <summary>What the floor pays, as its row lists it; its hero and gear rewards are not shown.</summary>
    static GiftPack RewardsOf(ConfigTowerRecord row, TowerRace race)
    {
        GiftPack pack = new();
        pack.IncGold(row.goldReward);
        pack.IncGem(row.gemReward);
        pack.IncHeroExp(row.heroExpReward);
        pack.IncHeroEssence(row.heroEssence);
        Add(pack, ItemRewardType.RARE_SHARD.ToString(), row.rareSoulStone);
        Add(pack, ItemRewardType.EPIC_SHARD.ToString(), row.epicSoulStone);
        pack.IncAccountExp(row.playerExpReward);
        Add(pack, ItemRewardType.ENHANCE_TOKEN.ToString(), row.enhanceToken);
        foreach (
            var (rarity, count) in new[]
            {
                (ItemRarity.Rare, row.rareCard),
                (ItemRarity.Epic, row.epicCard),
                (ItemRarity.Legendary, row.legendaryCard),
            }
        )
            if (TowerFloors.HeroCardOf(race, rarity) is { } card)
                Add(pack, card.ToString(), count);
        foreach (var item in row.CustomItemReward)
            Add(pack, item.itemId, item.quantity);
        return pack;
    }

    static void Add(GiftPack pack, string? item, int count)
    {
        if (count > 0)
            pack.AddItem(item, count);
    }

    void LoadModel(ConfigHeroRecord? hero)
    {
        imgModel.SetActive(hero is not null);
        if (hero is not null)
            imgModel.Sprite = HeroFigure.Of(hero);
    }

    public void ShowModel(bool show) => imgModel.SetActive(show && conf is not null);

    public void ShowAnim(Status shown)
    {
        imgCurrentGlow.SetActive(shown == Status.Current);
    }

    void ShowFriends(int floor)
    {
        _friends = PFFriendManager.FindSameTowerFloorFriends(floor, TowerFloors.StatisticOf(towerType));
        friendAvatar.SceneObject.SetActive(_friends.Count > 0);
        if (_friends is [{ Profile: { } profile }, ..])
            friendAvatar.Render(profile);
    }

    public void OnFriendAvatarClick() => UIManager.ShowDialog(UIDialogName.PopupFriendProgress, _friends);

    public void OnClickedBattle()
    {
        if (Player?.Data.KeyGameMode.IsTowerRaceLimited(towerType) == true)
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_RACE_TOWER_REACH_LIMIT_DAY"));
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeam.Param
            {
                gameMode = GameMode.TOWER,
                gameModeBattleId = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", towerType, conf?.level ?? 0),
                towerRace = towerType,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupTowerRace);
    }
}
