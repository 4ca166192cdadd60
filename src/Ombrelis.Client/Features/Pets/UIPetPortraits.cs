/*
 * Fills the pet gallery and shows the profile of the tapped pet at fixed top levels, whatever the
 * player owns. Setup prepares the bonus panel and sends the epic and rare records through
 * LoadPetList, which ties each cell to OnPetSelected. A tap stores the cell in compselected and
 * loads its profile; the attribute tabs later read the pet back from that field. Ownership affects
 * only the grey look of a cell.
 */
using System.Globalization;

namespace Ombrelis.Features.Pets;

/// <summary>The gallery's work: a portrait of each pet, grey while not owned, and the profile of the one tapped.</summary>
public sealed partial class UIPetPortraits : View
{
    /// <summary>
    /// Feeds the base stats, the level text and the bonus abilities, so the three agree on one
    /// level.
    /// </summary>
    const int FullLevel = 18;
    const int FullAttribute = ConfigPet.MAX_LEVEL_BUFF;

    public UIPetComp? compselected;

    public void Setup()
    {
        // The profile above shows the pet and its stars; its bonus panel is only read.
        uiPetBuff.LeaveOutPetAndUpgrade();
        var pets = GameConfigManager.ConfigPet.Records;
        // Records of any rarity other than these two get no cell.
        LoadPetList([.. pets.Where(row => row.GetRarity == ItemRarity.Epic)], listPetEpicContent);
        LoadPetList([.. pets.Where(row => row.GetRarity == ItemRarity.Rare)], listPetRareContent);
    }

    public void LoadPetList(List<ConfigPetRecord> pets, RowList<UIPetComp> cells)
    {
        var owned = GameManager.PlayerMe?.Inventory;
        cells.Show(
            pets,
            (cell, row) =>
            {
                cell.imgAvatar.Sprite = SpriteResource.Instance.GetPetPortrait(row.catalogId);
                // The gallery's cells share one plain frame: the shelves already tell the rarities apart.
                cell.imgFrame.Sprite ??= SpriteResource.Instance.GetPlainFrame();
                // The tap handler reads the pet from Record, so a cell without it would open no
                // profile.
                cell.Record = row;
                cell.SceneObject.SetActive(true);
                cell.button?.Clicked.Set(() => OnPetSelected(cell));
                // Grey unless the inventory holds an item of this id with the pet class. With no
                // player the chain yields null, which is also not true, so every cell is grey.
                cell.IsGray =
                    owned?.FindFromItemId(row.catalogId).Any(pet => pet.ItemClass == PFConstants.CLASS_PET) != true;
            }
        );
    }

    public void OnPetSelected(UIPetComp cell)
    {
        // Stored before the profile loads, so that the attribute tabs speak of the same pet.
        compselected = cell;
        LoadPetProfile(cell);
    }

    public void LoadPetProfile(UIPetComp cell)
    {
        if (cell.Record is not { } row)
            return;
        pnlPetInfo.SetActive(true);
        LoadPetModel(row.catalogId);
        pnlBaseStats.SetActive(true);
        var stats = GameFormula.GetPetBaseAttributeByLevel(row, FullLevel, 0);
        txtHP.Value = $"{stats.maxHP}";
        txtAtk.Value = $"{stats.atkDamage}";
        txtDef.Value = $"{stats.defense}";
        txtLevel.Value = string.Format(CultureInfo.InvariantCulture, "Lv:{0}", FullLevel);
        txtPetName.Value = Localization.Get("ChessName/UI_" + row.catalogId);
        PetStars.Show(buffStrenthContent, FullAttribute);
        PetStars.Show(buffInteligenceContent, FullAttribute);
        PetStars.Show(buffAgilityContent, FullAttribute);
        uiPetBuff.LoadUIStatsOnly(EAttribute.Strength, row.catalogId, FullAttribute);
        // The profile and story keys hold the id in capitals, while the name key above takes it as
        // it stands: "fox" gives "UI_FOX_PROFILE_DESC". The invariant form keeps the keys the same
        // under any system language.
        var upper = row.catalogId.ToUpperInvariant();
        txtProfile.Value = Localization.Get(string.Format(CultureInfo.InvariantCulture, "UI_{0}_PROFILE_DESC", upper));
        txtStory.Value = Localization.Get(string.Format(CultureInfo.InvariantCulture, "UI_{0}_STORY_DESC", upper));
        uiPetAbilityComp.SetEmpty(false);
        uiPetAbilityComp.LoadUI(row, 0);
        uiPetAbilityComp.button.Clicked.Set(uiPetAbilityComp.OnShow);
        LoadBonusAbilities(row);
    }

    void LoadBonusAbilities(ConfigPetRecord row)
    {
        UIPetAbilityComp[] bonuses = [uiPetAbilityComp1, uiPetAbilityComp2, uiPetAbilityComp3];
        // All three are hidden first, so a pet without bonus abilities does not keep those of the
        // pet shown before.
        foreach (var bonus in bonuses)
            bonus.SceneObject.SetActive(false);
        // Only exactly three pieces count: "a;b;c" fills the three cells in order, while "a;b"
        // leaves them all hidden. An empty piece still counts, as in "a;;c".
        if (string.IsNullOrEmpty(row.ability) || row.ability.Split(';') is not { Length: 3 } parts)
            return;
        for (var k = 0; k < bonuses.Length; k++)
        {
            var bonus = bonuses[k];
            bonus.SetEmpty(false);
            bonus.SceneObject.SetActive(true);
            bonus.OnLoadBonusAbility(row, FullLevel, parts[k]);
            bonus.button.Clicked.Set(bonus.OnShow);
        }
    }

    /// <summary>The gallery shows the pet's portrait where the pet screen shows its model.</summary>
    public void LoadPetModel(string catalogId)
    {
        // Without a portrait the previous picture stays and the rest of the profile still loads.
        if (SpriteResource.Instance.GetPetPortrait(catalogId) is { } portrait)
            portrait_pet.Sprite = portrait;
        else
            Log.Error("portraitPet null ne");
    }

    /// <summary>Shows one attribute's bonuses at their top; before any pet is tapped there is nothing to show.</summary>
    public void OnclickedChangeTabStats(int attribute)
    {
        if (compselected?.Record is not { } row)
            return;
        uiPetBuff.LoadUIStatsOnly((EAttribute)attribute, row.catalogId, FullAttribute);
    }
}
