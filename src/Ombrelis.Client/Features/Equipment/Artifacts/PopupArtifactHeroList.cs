/*
 * Lets the player pick a hero for one place of an artifact, sends the request and then shows which
 * stats rose. A tapped row reports to OnSelectedCharacter, which keeps the choice that
 * OnEquipArtifact acts on; a hero who already wears an artifact leads to a question first. Once
 * the server accepts, OnEquippedSuccess tells the other dialogs and switches to the stats. The
 * rise is not read from the answer: it is the difference between the hero's present stats and a
 * baseline rebuilt with gear only.
 */
using System.Reflection;

namespace Ombrelis.Features.Equipment;

/// <summary>Picks a hero for an open place of an artifact, then shows what rose for that hero.</summary>
public sealed partial class PopupArtifactHeroList : UIDialog
{
    public const int LevelToWear = 121;

    public sealed class Param
    {
        public ItemInstance? ArtifactInstance;
        public int Slot;
    }

    Param _inputParam = new();
    /// <summary>
    /// Set together with the instance below: the id goes to the server, the instance is used for
    /// drawing and for checking that a hero was picked.
    /// </summary>
    string? _heroInstanceId;
    ItemInstance? _heroInstance;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        _inputParam = Parameter as Param ?? new();
        (_heroInstanceId, _heroInstance) = (null, null);
        HeroListParentTs.SetActive(true);
        SetupData();
    }

    public override void Hidden()
    {
        base.Hidden();
        // Shown only switches the grid on, so the two later stages are switched off here to let
        // the next opening start with the grid alone.
        PopupConfirmChange.SetActive(false);
        PopupStatChange.SetActive(false);
        TsContent.Clear();
        TsHeroStatContent.Clear();
    }

    /// <summary>
    /// The player's heroes that may take the place: of the artifact's own class (so none for an artifact without one),
    /// of level 121 and up, not wearing it yet; strongest first.
    /// </summary>
    public static List<ItemInstance> Candidates(ClientDataPlayer player, ItemInstance? artifact)
    {
        // The class check lets a hero through when either the artifact or the hero has no config
        // row. Otherwise the classes must be equal, so an artifact with no class does not fit
        // every hero.
        var row = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(artifact?.ItemId);
        var wearers = ArtifactModel.Wearers(artifact?.ItemId);
        return
        [
            .. player
                .Inventory.GetListHeroesInstance()
                .Where(hero => !wearers.Contains(hero.ItemInstanceId))
                .Where(hero =>
                    row is null || HeroCells.RowOf(hero) is not { } heroRow || row.Classes == heroRow._Classes
                )
                .Where(hero => player.GetLevelHero(hero) >= LevelToWear)
                .OrderByDescending(player.GetLevelHero)
                .ThenByDescending(PFHero.GetTier)
                .ThenByDescending(PFHero.GetDivision),
        ];
    }

    void SetupData()
    {
        TsContent.Show(Candidates(Player, _inputParam.ArtifactInstance), (row, hero) => row.Show(hero, this));
    }

    public void OnSelectedCharacter(HeroPickRow row)
    {
        if (!row.IsOn)
            return;
        // Each row flips only its own ring, so keeping a single one lit is done here.
        foreach (var other in TsContent.Shown)
            if (other != row)
                other.SetOff();
        _heroInstanceId = row.Hero?.ItemInstanceId;
        _heroInstance = Player.Inventory.FindFromInstanceId(_heroInstanceId);
    }

    public void OnEquipArtifact()
    {
        if (_heroInstance is not { } hero)
            return;
        // The instance id of the artifact the hero wears now. If there is one, the swap is shown
        // and sent only after OnConfirmChangeArtifact.
        var present = Player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.GetArtifact();
        if (!string.IsNullOrEmpty(present))
        {
            OldAtifactComp.SetUpDataWithItemInstance(Player.Inventory.FindFromInstanceId(present));
            NewArtifactComp.SetUpDataWithItemInstance(_inputParam.ArtifactInstance);
            HeroTierCompChange.LoadUI(hero, false, true, false);
            PopupConfirmChange.SetActive(true);
            return;
        }
        EquipArtifact(OnEquippedSuccess);
    }

    public void OnConfirmChangeArtifact() => EquipArtifact(OnEquippedSuccess);

    /// <summary>
    /// Calls done only on success; a refusal is logged and leaves the current stage on screen.
    /// </summary>
    void EquipArtifact(Action<bool> done) =>
        ServerAPINetwork.SendRequest(
            new HeroChangeArtifactRequest(
                _heroInstanceId,
                _inputParam.ArtifactInstance?.ItemInstanceId,
                _inputParam.Slot
            ),
            (_, _) => done(true),
            (_, code) => Log.Error("Error " + code)
        );

    void OnEquippedSuccess(bool done)
    {
        if (!done || _heroInstance is not { } hero)
            return;
        // The slot message makes an open PopupArtifactEnhance fetch its artifact again and redraw
        // its places.
        Delay.Call(0.2f, () => MessageBus.Send(MessageType.OnArtifactSlotChange));
        Delay.Call(0.2f, () => MessageBus.Send(MessageType.OnEquippedGearChange, null, GearType.Artifact));
        // Must come before ShowHeroStatChanged, whose baseline takes the hero's level and tier
        // from this portrait.
        HeroShowStat.LoadUI(hero, false, true, false);
        PopupConfirmChange.SetActive(false);
        HeroListParentTs.SetActive(false);
        PopupStatChange.SetActive(true);
        ShowHeroStatChanged(hero);
    }

    void ShowHeroStatChanged(ItemInstance hero)
    {
        // Prefers the bag's present instance, and falls back on the one picked if it is not found.
        hero = Player.Inventory.FindFromInstanceId(hero.ItemInstanceId) ?? hero;
        if (HeroCells.RowOf(hero) is not { } row)
            return;
        // Ids that the bag can't resolve drop out at OfType. Keeping only CLASS_GEAR leaves the
        // artifact out of the baseline, so what it adds shows up as a rise.
        var gears = (Player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            .Select(Player.Inventory.FindFromInstanceId)
            .OfType<ItemInstance>()
            .Where(item => item.ItemClass == PFConstants.CLASS_GEAR);
        var baseline = Baseline(row, gears);
        var now = HeroHelper.FindHeroStats(Player, hero);
        TsHeroStatContent.Show(Risen(baseline, now), (line, stat) => line.Show(stat.Term, stat.Before, stat.After));
    }

    /// <summary>
    /// A fresh battle record of the hero at the shown portrait's level, tier, division and strengthening, with only the
    /// gear it wears added: what the artifact's summary counts its rises from.
    /// </summary>
    BaseAttribute Baseline(ConfigHeroRecord row, IEnumerable<ItemInstance> gears)
    {
        var record = new CharacterData(row.id);
        var stats = record.charAttr.baseAttr;
        var (level, tier, division, strengthen) = (
            HeroShowStat.level,
            HeroShowStat.tier,
            HeroShowStat.division,
            HeroShowStat.levelStrengthen
        );
        // The level's own values have to be in place before any gear is added, as ultimate pieces
        // of stone tiers 3 and 4 are reckoned on these stats.
        stats.maxHP = record.info.GetMaxHPByLevel(level, tier, division, strengthen);
        stats.atkDamage = record.info.GetAtkDamageByLevel(level, tier, division, strengthen);
        stats.defense = record.info.GetDefenseByLevel(level, tier, division, strengthen);
        // Pieces are added one by one to the same stats, so a piece of tier 3 or 4 is reckoned on
        // a total that includes those before it.
        foreach (var gear in gears)
        {
            // A piece without a config row adds neither its stats nor its race bonus.
            if (GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { } gearRow)
                continue;
            stats.AddAttribute(GearStats(gear, gearRow, stats));
            if (HeroHelper.GetGearRaceBonus(row, gear) is { } bonus)
                stats.AddAttribute(bonus);
        }
        return stats;
    }

    /// <summary>A piece at its stars; an ultimate piece at its stone tier, the last two reckoned on its wearer.</summary>
    static BaseAttribute GearStats(ItemInstance gear, ConfigGearRecord row, BaseAttribute wearer) =>
        row.rarity != (int)ItemRarity.Ultimate
            ? HeroHelper.FindGearAttributes(gear)
            : PFGear.GetEnhanceStone(gear) switch
            {
                1 => HeroHelper.FindGearUltimateTier1Attribute(gear),
                2 => HeroHelper.FindGearUltimateTier2Attribute(gear),
                3 => HeroHelper.FindGearUltimateTier3Attribute(gear, wearer, incldeBonus: true, showDebug: false),
                4 => HeroHelper.FindGearUltimateTier4Attribute(gear, wearer, incldeBonus: true, showDebug: false),
                _ => HeroHelper.FindGearAttributes(gear),
            };

    /// <summary>The stats that rose, in field order, without the power.</summary>
    public static IEnumerable<(string Term, string Before, string After)> Risen(
        BaseAttribute before,
        BaseAttribute after
    )
    {
        // Goes through the fields by reflection, so a public numeric field added to BaseAttribute
        // is compared without any change here.
        foreach (var field in typeof(BaseAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.Name.Contains("power", StringComparison.OrdinalIgnoreCase))
                continue;
            if (!TryNumber(field.GetValue(before), out var was) || !TryNumber(field.GetValue(after), out var now))
                continue;
            // Equal and lower values are left out: 100 to 120 gives a line, 100 to 100 none.
            if (now > was)
                yield return (BaseAttribute.ToKeyLocalize(field.Name), Text(was), Text(now));
        }
    }

    /// <summary>
    /// Goes through text so that whole and fractional field types are handled alike, with one
    /// culture both ways so the decimal mark agrees. A null, a value that isn't a number or one
    /// beyond decimal's range gives false, and Risen then skips the field.
    /// </summary>
    static bool TryNumber(object? value, out decimal number) =>
        decimal.TryParse(
            Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out number
        );

    static string Text(decimal value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
