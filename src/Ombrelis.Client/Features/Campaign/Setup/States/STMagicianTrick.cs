using System.Globalization;
using Ombrelis.Features.Social;
using QUV.Rune;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// The magician's circus: the player's circus team, at level 240 raised by the strengthen blessing, against the
/// circus's fixed team and its runes. The circus's heroes never lose health, so the battle measures only the damage
/// dealt.
/// </summary>
public sealed class STMagicianTrick : STBaseState
{
    public const int CircusLevel = 240;

    const int StrengthenPerLevel = 10;
    const int FullStrength = 5;
    const float ImmuneAfterSeconds = 1f;

    /// <summary>The tier and division of each hero in the circus team as it was loaded, by instance id.</summary>
    readonly Dictionary<string, (int Tier, int Division)> strengths = [];

    static ConfigMagicianCircusSetupRecord? Setup => GameConfigManager.ConfigMagicianCircusSetup.GetFirst();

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
        base.EnterState(popup);
        popup.btnResetFormation.SetActive(false);
        popup.toggleFormation.SceneObject.SetActive(false);
        if (Battle is not { } battle)
            return;
        battle.gameMode = GameMode.MAGICIAN_TRICK;
        if (Setup is not { } setup)
        {
            Log.Error("conf not found");
            return;
        }
        battle.LoadEnemyFromList(setup.listEnemyInfo);
        var runes = setup.listRuneBuffEnemy ?? [];
        if (runes.Count > 0 && MainGameUI.Instance.OrNull() is { } screen)
        {
            screen.listRune = runes;
            screen.ActiveRuneBuff(true);
        }
        // The circus's runes raise its rating only; they are not counted by rarity as a run's are.
        popup.totalRunePower = MathF.Round(RunePowerOf(runes), 2, MidpointRounding.ToEven);
        var shown = popup.totalRunePower > 0f;
        popup.txtRunesEnemyPowerUp.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{popup.totalRunePower * 100f:0.##}%"
        );
        popup.txtRunesEnemyPowerUp.SceneObject.SetActive(shown);
        popup.img_dungeon_enhaced_enemy.SetActive(shown);
        LoadPlayerHero(battle);
        popup.txtStage.Value = Localization.Get("UI_MAGIC_CIRCUS_TITLE");
        popup.txtStage.SceneObject.SetActive(true);
        popup.uISetupHero.LoadRaceActiveUI(popup.enemyRaceContent, EnemyTag);
        popup.uISetupHero.LoadClassActiveUI(popup.enemyClassContent, EnemyTag);
    }

    public override void UpdateEnemyPowerRating()
    {
        var rating = (int)(Units?.GetEnemyPowerRating() ?? 0);
        if (Battle?.gameMode == GameMode.MAGICIAN_TRICK)
            rating += (int)(popup.totalRunePower * rating);
        popup.txtEnemyPowerRating.Value = GameUtils.MinimizeValue(rating, false);
        param.enemyPowerRate = rating;
    }

    void LoadPlayerHero(GameManager battle)
    {
        var level = LevelOf(player);
        var team = battle.listPlayerMagicTrick;
        team.Clear();
        Dictionary<string, (int Tier, int Division)> strengths = [];
        var saved = player?.Data.KeyFormation.magicTrickFormation.formation;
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
        List<BattleHeroInfo> fielded = [];
        foreach (var (slot, hero) in team)
        {
            var (tier, division) = strengths.GetValueOrDefault(hero.instanceId, (FullStrength, FullStrength));
            fielded.Add(Fielded(slot, hero, level, tier, division));
        }
        battle.LoadPlayerFromList(fielded);
    }

    /// <summary>
    /// A second after Battle, on the battle's clock and so still before the battle's start-up has run, the circus's side
    /// keeps its HP while the damage it takes is still counted.
    /// </summary>
    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        popup.After(
            ImmuneAfterSeconds,
            () =>
            {
                var circus = Battle?.gameMode == GameMode.MAGICIAN_TRICK;
                foreach (var unit in Units?.listHeroOnBoard ?? [])
                {
                    if (unit.OrNull() is { SceneObject.Tag: EnemyTag, Character: { } each })
                        each.IgnoreDmgByGameMode = circus;
                }
            }
        );
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
    }
}
