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

    /// <summary>A tower row is laid out for this width; the gate's width follows the row's.</summary>
    const float DrawnWidth = 720f;

    const float RescaleDelay = 0.2f;

    static readonly TowerRace[] byRace = [TowerRace.Normal, .. TowerFloors.Races];

    /// <summary>The families of the gates' and the gems' pictures, a picture for each race.</summary>
    public const string Gates = "tower_gate_",
        Gems = "tower_gem_";

    static readonly AnimatorName AnimLocked = "AnimLocked";
    static readonly AnimatorName CurrentBattle = "CurrentBattle";
    static readonly AnimatorName PassedBattle = "PassedBattle";

    public Status status;
    public TowerRace towerType;
    public ConfigTowerRecord? conf;
    List<FriendInfo> _friends = [];

    /// <summary>Each race's gate and gem, and the name of its backdrop, by the race's number.</summary>
    public Sprite?[] sprGates = [.. byRace.Select(race => Picture(Gates, race))];

    public Sprite?[] sprGems = [.. byRace.Select(race => Picture(Gems, race))];
    public List<string> sprBackgroundsName = [.. byRace.Select(race => "backdrop_" + Lower(race))];

    /// <summary>Where each race's gate and gem stand; the race towers' gates are a little narrower and taller.</summary>
    public List<RepositionLayout> RescaleByRaceType =
    [
        new(new(30f, 0f, 0f), new(180f, 230f)),
        .. byRace.Skip(1).Select(_ => new RepositionLayout(new(36f, 4f, 0f), new(168f, 240f))),
    ];

    public List<RepositionLayout> RescaleGems =
    [
        new(new(-40f, 30f, 0f), new(70f, 70f)),
        .. byRace.Skip(1).Select(_ => new RepositionLayout(new(-36f, 26f, 0f), new(64f, 76f))),
    ];

    readonly FloorDoorBoss boss = new();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static string Lower(TowerRace race) => race.ToString().ToLowerInvariant();

    static Sprite? Picture(string family, TowerRace race) =>
        SpriteResource.Instance.OrNull()?.GetSprite(family + Lower(race));

    /// <summary>
    /// Every race's picture of a family, as a row holds them ready: the first row made reads them all, which is most of
    /// its cost.
    /// </summary>
    public static Node Pictures(string family) =>
        Ui.Row([.. byRace.Select(race => Ui.Image(Picture(family, race)))]).Name(family);

    static T ByRace<T>(IReadOnlyList<T> list, TowerRace race) =>
        list[(int)race < list.Count && race >= 0 ? (int)race : 0];

    public void SetupByConfig(ConfigTowerRecord row, TowerRace race, Status shown)
    {
        (conf, towerType, status) = (row, race, shown);
        txtFloor.Value = $"{Localization.Get("UI_FLOOR")} {row.level.ToString(CultureInfo.InvariantCulture)}";
        txtPowerRating.Value = "0";
        imgGemDecor.SetActive(race == TowerRace.Normal);
        imgBackground.Sprite = SpriteResource.Instance.OrNull()?.GetSprite(ByRace(sprBackgroundsName, race));
        imgGate.Sprite = ByRace(sprGates, race) ?? Picture(Gates, race);
        imgGem.Sprite = ByRace(sprGems, race) ?? Picture(Gems, race);
        After(RescaleDelay, RescaleDoorAndGem);
        var current = shown == Status.Current;
        rewards.itemDetails = RewardsOf(row, race);
        itemContent.SetActive(current);
        btnBattle.SceneObject.SetActive(current);
        img_victory.SetActive(shown == Status.Passed);
        img_headstone.SetActive(shown == Status.Passed && race == TowerRace.Normal);
        // A passed floor's lord is loaded with the others but stands hidden; its place stays, so that the floor's name
        // keeps clear of the open gate.
        boss_holder.SceneObject.SetActive(shown != Status.Passed);
        var first = row.listEnemyInfo.Values.FirstOrDefault();
        LoadModel(first is null ? null : GameConfigManager.configHero.GetConfigRecordById(first.id));
        ShowFriends(row.level);
    }

    /// <summary>Puts the gate and the gem where the race's layout has them, the gate as wide as the row allows.</summary>
    public void RescaleDoorAndGem()
    {
        if (!SceneObject.IsAlive())
            return;
        var gate = imgGate.RectTransform;
        var door = ByRace(RescaleByRaceType, towerType);
        gate.SizeDelta = door.LocalScale;
        gate.AnchoredPosition = new(door.OriginalPosition.X, door.OriginalPosition.Y);
        gate.SizeDelta = gate.SizeDelta with { X = RectTransform.Size.X * gate.SizeDelta.X / DrawnWidth };
        gate.LocalScale = Vector3.One;
        var gem = imgGem.RectTransform;
        var stone = ByRace(RescaleGems, towerType);
        gem.SizeDelta = stone.LocalScale;
        gem.AnchoredPosition = new(stone.OriginalPosition.X, stone.OriginalPosition.Y);
        gem.LocalScale = Vector3.One;
    }

    /// <summary>Sets how much the current floor's rewards and battle button show.</summary>
    public void SetChallengeAlpha(float alpha) => (itemContentGroup.Alpha, btnBattleGroup.Alpha) = (alpha, alpha);

    /// <summary>Fades the current floor's rewards and battle in.</summary>
    public void FadeInChallenge(float seconds)
    {
        itemContentGroup.TweenAlpha(1f, seconds).SetTarget(this);
        btnBattleGroup.TweenAlpha(1f, seconds).SetTarget(this);
    }

    /// <summary>What the floor pays, a cell each in the row's order; its hero and gear rewards are not shown.</summary>
    public static List<ItemGrid.ItemDetail> RewardsOf(ConfigTowerRecord row, TowerRace race)
    {
        List<(string? Id, int Count)> cells =
        [
            (PFConstants.GOLD, row.goldReward),
            (PFConstants.GEM, row.gemReward),
            (PFConstants.HERO_EXP, row.heroExpReward),
            (PFConstants.HERO_ESSENCE, row.heroEssence),
            (ItemRewardType.RARE_SHARD.ToString(), row.rareSoulStone),
            (ItemRewardType.EPIC_SHARD.ToString(), row.epicSoulStone),
            (AccountExp, row.playerExpReward),
            (ItemRewardType.ENHANCE_TOKEN.ToString(), row.enhanceToken),
            (TowerFloors.HeroCardOf(race, ItemRarity.Rare)?.ToString(), row.rareCard),
            (TowerFloors.HeroCardOf(race, ItemRarity.Epic)?.ToString(), row.epicCard),
            (TowerFloors.HeroCardOf(race, ItemRarity.Legendary)?.ToString(), row.legendaryCard),
            .. row.CustomItemReward.Select(item => (item.itemId, item.quantity)),
        ];
        return
        [
            .. cells
                .Where(cell => cell is { Id.Length: > 0, Count: > 0 })
                .Select(cell => ItemGrid.MakeItemDetail(cell.Id, cell.Count))
                .OfType<ItemGrid.ItemDetail>(),
        ];
    }

    /// <summary>The account's experience, as a gift pack counts it.</summary>
    const string AccountExp = "exp";

    /// <summary>The floor's first enemy over its gate.</summary>
    void LoadModel(ConfigHeroRecord? hero) => boss.Show(hero, boss_holder);

    public void ShowModel(bool show) => boss.Shown?.SetActive(show);

    // The row's animator plays its states by name through ShowAnim; these hooks of the older triggers play nothing.
    public void TriggerChallenge() { }

    public void TriggerLock() { }

    public void TriggerUnlock() { }

    public void PlayChallengeAnim() { }

    public void PlayUnlockAnim() { }

    public void PlayLockAnim() { }

    public void ShowAnim(Status shown) =>
        animator.Play(
            shown switch
            {
                Status.Locked => AnimLocked,
                Status.Current => CurrentBattle,
                _ => PassedBattle,
            }
        );

    void ShowFriends(int floor)
    {
        _friends = PFFriendManager.FindSameTowerFloorFriends(floor, TowerFloors.StatisticOf(towerType));
        friendAvatar.SceneObject.SetActive(_friends.Count > 0);
        if (_friends is [{ Profile: { } profile }, ..])
            friendAvatar.Render(profile);
    }

    public void OnFriendAvatarClick() =>
        UIManager.ShowDialog(UIDialogName.PopupFriendProgress, new PopupFriendProgress.Param { friendList = _friends });

    public void OnClickedBattle()
    {
        if (Player?.Data.KeyGameMode.IsTowerRaceLimited(towerType) == true)
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_RACE_TOWER_REACH_LIMIT_DAY"));
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TOWER,
                gameModeBattleId = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", towerType, conf?.level ?? 0),
                towerRace = towerType,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupTowerRace);
    }
}
