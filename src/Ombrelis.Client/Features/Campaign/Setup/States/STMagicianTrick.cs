using Ombrelis.Features.Social;
using QUV.Rune;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// The magician's circus: the player's circus team, at level 240 raised by the strengthen blessing, against the
/// circus's fixed team and its runes. The circus's heroes never lose health, so the battle measures only the damage
/// dealt.
/// </summary>
public sealed class STMagicianTrick : STChallengeState
{
    public const int CircusLevel = 240;

    const int StrengthenPerLevel = 10;
    const int FullStrength = 5;

    /// <summary>The tier and division of each hero in the circus team as it was loaded, by instance id.</summary>
    readonly Dictionary<string, (int Tier, int Division)> strengths = [];

    bool fromCampaign;

    protected override GameMode Mode => GameMode.MAGICIAN_TRICK;

    static ConfigMagicianCircusSetupRecord? Setup => GameConfigManager.ConfigMagicianCircusSetup.GetFirst();

    protected override List<int> RuneIds() => Setup?.listRuneBuffEnemy ?? [];

    /// <summary>The circus's own runes strengthen its team: their power is what the rune book gives each.</summary>
    protected override float RunePower() => RunePowerOf(RuneIds());

    /// <summary>The summed power of these runes, each looked up in the book's plain or stackable half by its row.</summary>
    public static float RunePowerOf(List<int> runes)
    {
        var total = 0f;
        if (!RuneDatabase.IsInstanceValid)
            return total;
        var database = RuneDatabase.Instance;
        foreach (var id in runes)
        {
            if (GameConfigManager.configRune.GetConfigByID(id) is not { } row)
                continue;
            var kind = row.isStackable != 0 ? database.runeStackableDatabase : database.runeUnstackableDatabase;
            if (kind.Find(rune => rune.id == id) is { } rune)
                total += rune.powerIncr;
        }
        return total;
    }

    /// <summary>The level the circus team fights at: the cap, and a level for every ten of an open blessing.</summary>
    public static int LevelOf(ClientDataPlayer? player) =>
        player is { IsOpenedStrengthenBlessing: true }
            ? CircusLevel + player.Data.KeyShop.shopResonate.levelStrengthen / StrengthenPerLevel
            : CircusLevel;

    public override void EnterState(PopupSetupTeam popup)
    {
        if (Battle is { } battle)
            battle.gameMode = GameMode.MAGICIAN_TRICK;
        base.EnterState(popup);
        popup.txtStage.Value = Localization.Get("UI_MAGIC_CIRCUS_TITLE");
        popup.txtStage.SceneObject.SetActive(true);
    }

    /// <summary>The saved circus team, or the campaign team while there is none, and the circus's own team.</summary>
    protected override void EnterTeams()
    {
        if (Setup is not { } setup || Battle is not { } battle)
        {
            Log.Error("conf not found");
            return;
        }
        param.listEnemies = [.. setup.listEnemyInfo.Values];
        LoadPlayerHero(battle);
    }

    void LoadPlayerHero(GameManager battle)
    {
        var level = LevelOf(player);
        var team = battle.listPlayerMagicTrick;
        team.Clear();
        strengths.Clear();
        var saved = player?.Data.KeyFormation.magicTrickFormation.formation;
        fromCampaign = saved is not { Count: > 0 };
        if (saved is { Count: > 0 })
        {
            foreach (var (slot, instanceId) in saved)
            {
                if (string.IsNullOrEmpty(instanceId) || MercenaryManager.IsMercenary(instanceId))
                    continue;
                if (slot < 0 || slot >= ChessBoardHexagon.PLAYER_FORMATION.Count)
                    continue;
                if (player?.Inventory.FindFromInstanceId(instanceId) is not { } owned)
                    continue;
                if (GameConfigManager.configHero.GetConfigRecordByCatalogId(owned.ItemId) is not { } row)
                {
                    Log.Error("Fatal Error. Cannot find hero with id = " + owned.ItemId);
                    continue;
                }
                strengths[instanceId] = (PFHero.GetTier(owned, row.GetHeroRarity), PFHero.GetDivision(owned));
                team[slot] = new()
                {
                    id = row.id,
                    instanceId = instanceId,
                    gridPoint = ChessBoardHexagon.PLAYER_FORMATION[slot],
                };
            }
        }
        else
            foreach (var (slot, hero) in battle.listPlayerCampaignMode)
                team[slot] = hero.Clone();
        param.listPlayers = [];
        foreach (var (slot, hero) in team)
        {
            var (_, tier, division) = StrengthOf(hero);
            param.listPlayers.Add(Fielded(slot, hero, level, tier, division));
        }
    }

    protected override (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero)
    {
        var level = LevelOf(player);
        if (fromCampaign)
            return (level, FullStrength, FullStrength);
        if (strengths.TryGetValue(hero.instanceId, out var known))
            return (level, known.Tier, known.Division);
        // A hero placed on the board after the team was loaded.
        var instance = player?.Inventory.FindFromInstanceId(hero.instanceId);
        var rarity = GameConfigManager.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
        return (level, PFHero.GetTier(instance, rarity), PFHero.GetDivision(instance));
    }

    protected override Dictionary<int, HeroBoardInfo> BattleFormation(GameManager battle) =>
        battle.listPlayerMagicTrick;

    /// <summary>
    /// The circus's heroes are made immune as the battle is sent, on the battle's own clock, so that no blow can land
    /// before they are, however fast the battle runs.
    /// </summary>
    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.OrNull() is { } each && each.SceneObject.Tag == EnemyTag)
                each.Character.IgnoreDmgByGameMode = true;
        }
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
    }
}
