/*
 * Shows one attribute of a pet in a panel, either with an upgrade to choose and buy or only to
 * read. LoadUI draws the first form and stores eAttr, item and currentAddLevel; the step and
 * upgrade clicks work from those fields, and a step runs LoadUI again. A successful upgrade hides
 * the panel and announces itself on the MessageBus. LoadUIStatsOnly draws the second form. Both
 * forms use ShowBonuses, which reads eAttr, so that field has to be set before the call.
 */
using System.Globalization;

namespace Ombrelis.Features.Pets;

/// <summary>
/// One attribute of a pet: the levels previewed above its own, the copies they cost, and the bonus to the team and
/// to heroes of that style at the preview with the next level's beside it. The read-only form shows any pet.
/// </summary>
public sealed partial class UIPetBuff : View
{
    const int Top = ConfigPet.MAX_LEVEL_BUFF;
    /// <summary>
    /// Delay between the server's success answer and the closing of the panel; handlerUpdate stays
    /// true through it, so no second upgrade starts in that time.
    /// </summary>
    const float UpgradeSettle = 0.3f;

    public EAttribute eAttr;
    /// <summary>
    /// Null until LoadUI runs, and until then the step and upgrade clicks do nothing.
    /// LoadUIStatsOnly leaves it as it was.
    /// </summary>
    public ItemInstance? item;

    /// <summary>Levels previewed above the attribute's own; kept between openings.</summary>
    public int currentAddLevel;
    /// <summary>
    /// True from the sending of a request until it fails, or until the delay after its success has
    /// passed.
    /// </summary>
    public bool handlerUpdate;

    /// <summary>
    /// The level passed in is the one to preview, counted from zero and not from the pet's own
    /// level: OnClickedUpdateLevel passes the own level plus currentAddLevel.
    /// </summary>
    public void LoadUI(EAttribute attribute, ItemInstance pet, int level)
    {
        var current = PFPet.GetLevel(attribute, pet);
        (item, eAttr) = (pet, attribute);
        // Below Top a preview has to add something, so asking for the pet's own level moves one
        // up: own level 2 and level 2 give currentAddLevel 1 and level 3. Stepping down from +1
        // lands here too and so stays at +1. At Top no level is left to preview and the branch is
        // skipped.
        if (level <= Top - 1 && level == current)
            (currentAddLevel, level) = (1, current + 1);
        var open = current < Top;
        btnRemove.Interactable = btnUpgrade.Interactable = open && currentAddLevel > 0;
        btnAdd.Interactable = open && level < Top;
        var shown = Math.Clamp(level, 0, Top);
        txtNumAdd.Value = open ? "+" + (shown - current).ToString(CultureInfo.InvariantCulture) : "";
        imgBuffType.Sprite = SpriteResource.Instance.GetAttributeBanner(attribute);
        PetStars.Show(contentBuffLevel, Math.Min(level, Top));
        var row = GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.ItemId);
        imgAvatarPet.Sprite = SpriteResource.Instance.GetPetSprite(row);
        // Has to follow the adjustment of currentAddLevel above, because the cost is reckoned from
        // that field and not from the level shown.
        ShowMaterial(pet, current, shown);
        var (name, role) = NamesOf(attribute);
        txtNameBuff.Value = Localization.Get(name) + " (" + shown.ToString(CultureInfo.InvariantCulture) + "/6)";
        txtNameRoleBuff.Value = Localization.Get(role);
        // Without a config row the panel still opens, its bonus rows as they were. The next level
        // is asked for only below Top, so shown + 1 never passes it.
        if (row is not null)
            ShowBonuses(row, shown, level < Top);
        pnlUpgrade.SetActive(true);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The bonuses of any pet at an attribute level, to read: the team rows keep the upgrade texts they had, and the
    /// rest of the panel is left as it was.
    /// </summary>
    public void LoadUIStatsOnly(EAttribute attribute, string catalogId, int level)
    {
        eAttr = attribute;
        txtNameRoleBuff.Value = Localization.Get(NamesOf(attribute).Role);
        // An unknown id leaves here without opening the panel, though eAttr and the role text have
        // already changed.
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId) is not { } row)
            return;
        ShowBonuses(row, Math.Clamp(level, 0, Top), withNext: false, keepsTeamUpgrades: true);
        SceneObject.SetActive(true);
    }

    public void OnClickedUpdateLevel(int step)
    {
        if (item is null)
            return;
        // With own level 2 at +1, a step of 1 gives +2 and a preview of level 4.
        currentAddLevel += step;
        LoadUI(eAttr, item, PFPet.GetLevel(eAttr, item) + currentAddLevel);
    }

    public void OnClickedUpgradePet()
    {
        if (handlerUpdate || currentAddLevel == 0 || item is null)
            return;
        handlerUpdate = true;
        ServerAPINetwork.SendRequest(
            new PetUpgradeRequest(eAttr, item.ItemInstanceId, currentAddLevel),
            (_, _) =>
                AfterUnscaled(
                    UpgradeSettle,
                    () =>
                    {
                        // The flag is cleared and the panel hidden before the message goes out, so
                        // a listener that opens the panel again is not undone by this callback.
                        handlerUpdate = false;
                        SceneObject.SetActive(false);
                        MessageBus.Send(MessageType.OnUpgradePet);
                    }
                ),
            (_, _) => handlerUpdate = false
        );
    }

    public void Close() => SceneObject.SetActive(false);

    void ShowMaterial(ItemInstance pet, int current, int shown)
    {
        // Only an attribute already at Top reads as maxed; a preview that reaches Top from below
        // still has a cost to show.
        if (shown == Top && current == Top)
        {
            txtMaterialUpgrade.Value = Localization.Get("UI_MAX");
            txtMaterialUpgrade.Color = Palette.Paper;
            return;
        }
        var cost = GameFormula.PetUpgradeCopies(current, currentAddLevel);
        var owned = PetUpgrades.SpareCopies(pet);
        txtMaterialUpgrade.Value = string.Create(CultureInfo.InvariantCulture, $"{owned}/{cost}");
        // Owning exactly the cost is enough: 5/5 is white, 4/5 takes the other colour.
        txtMaterialUpgrade.Color = owned >= cost ? Color.White : GameColorUtils.ColorNotEnoughRes;
    }

    /// <summary>
    /// Strength has no arm of its own: it and any value not listed take the last one.
    /// </summary>
    static (string Name, string Role) NamesOf(EAttribute attribute) =>
        attribute switch
        {
            EAttribute.Inteligence => ("UI_INTELLIGENCE_BUFF", "UI_INTELLIGENCE_BASED_BUFF"),
            EAttribute.Agility => ("UI_AGILITY_BUFF", "UI_AGILITY_BASED_BUFF"),
            _ => ("UI_STRENGTH_BUFF", "UI_STRENGTH_BASED_BUFF"),
        };

    void ShowBonuses(ConfigPetRecord row, int shown, bool withNext, bool keepsTeamUpgrades = false)
    {
        // With keepsTeamUpgrades the row gets its own upgrade text back, whatever next holds;
        // otherwise a null next blanks it.
        void TeamRow(UINameValue line, string term, float value, float? next) =>
            line.Set(
                term,
                Percent(value),
                keepsTeamUpgrades ? line.upgrade
                    : next is { } upgrade ? Upgrade(upgrade)
                    : ""
            );

        var team = GameConfigManager.ConfigPetTeamBuff;
        var now = team.GetBonus(eAttr, row.GetRarity, shown);
        var next = withNext ? team.GetBonus(eAttr, row.GetRarity, shown + 1) : null;
        TeamRow(buffTeamHP, "UI_PET_TEAM_HP", now.bonusMaxHPPercent, next?.bonusMaxHPPercent);
        TeamRow(buffTeamAtk, "UI_PET_TEAM_ATTACK", now.bonusAtkDamagePercent, next?.bonusAtkDamagePercent);
        TeamRow(buffTeamDef, "UI_PET_TEAM_DEFENSE", now.bonusDefensePercent, next?.bonusDefensePercent);

        var pets = GameConfigManager.ConfigPet;
        var b = pets.GetBonus(row.catalogId, eAttr, shown);
        var n = withNext ? pets.GetBonus(row.catalogId, eAttr, shown + 1) : null;
        // A stat is listed by its value at the shown level alone; one at 0 there gets no row,
        // whatever the next level gives.
        contentBuffHero.Show(HeroStats(b, n).Where(stat => stat.Value > 0f), LoadBuffHeroStat);
    }

    static IEnumerable<(string Label, float Value, float? Next)> HeroStats(BonusAttribute b, BonusAttribute? n) =>
        [
            ("HP", b.bonusMaxHPPercent, n?.bonusMaxHPPercent),
            ("Atk", b.bonusAtkDamagePercent, n?.bonusAtkDamagePercent),
            ("Def", b.bonusDefensePercent, n?.bonusDefensePercent),
            ("Eva", b.bonusEvasion, n?.bonusEvasion),
            ("Acc", b.bonusAccuracy, n?.bonusAccuracy),
            ("PR", b.bonusPhysicResist, n?.bonusPhysicResist),
            ("MR", b.bonusMagicResist, n?.bonusMagicResist),
            ("CR", b.bonusCriticalRate, n?.bonusCriticalRate),
            ("CD", b.bonusCriticalDamage, n?.bonusCriticalDamage),
            ("LL", b.bonusLifeLeech, n?.bonusLifeLeech),
            ("AS", b.bonusAtkSpeed, n?.bonusAtkSpeed),
            ("ASP", b.bonusAtkSpeedPercent, n?.bonusAtkSpeedPercent),
        ];

    static void LoadBuffHeroStat(UINameValue row, (string Name, float Value, float? Next) stat) =>
        row.Set(stat.Name + ":", Percent(stat.Value), stat.Next is { } next ? Upgrade(next) : "");

    /// <summary>
    /// Nothing is scaled here: 12.5 reads "12.5%", so values must arrive as percents, not as
    /// fractions.
    /// </summary>
    static string Percent(float value) => string.Format(CultureInfo.InvariantCulture, "{0}%", value);

    static string Upgrade(float value) => string.Format(CultureInfo.InvariantCulture, "(+{0}%)", value);
}
