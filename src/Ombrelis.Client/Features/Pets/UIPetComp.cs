namespace Ombrelis.Features.Pets;

/// <summary>
/// A pet's cell, in every pet view: its avatar in its rarity's frame, its total level, an upgrade mark, a selection
/// mark, a grey look and its mana in battle.
/// </summary>
public partial class UIPetComp : View
{
    public ItemInstance? Item;
    public ConfigPetRecord? Record;
    public bool selected;

    /// <summary>Draws the avatar and frame grey; a cell that should not grey has none to set.</summary>
    public bool grayMaterial = true;

    public bool Selected
    {
        get => selected;
        set
        {
            if (imgSelected.OrNull() is not { } mark)
                return;
            mark.SetActive(value);
            selected = value;
        }
    }

    public bool IsGray
    {
        get => imgAvatar.OrNull()?.Grey ?? false;
        set
        {
            var grey = value && grayMaterial;
            imgAvatar.OrNull()?.Grey = grey;
            imgFrame.OrNull()?.Grey = grey;
        }
    }

    public void SetEmpty(bool empty = true)
    {
        empty_.OrNull()?.SetActive(empty);
        imgAvatar.OrNull()?.SceneObject.SetActive(!empty);
        imgFrame.OrNull()?.SceneObject.SetActive(!empty);
        txtLevel.OrNull()?.Value = "";
        if (empty)
            (Item, Record) = (null, null);
        notiGO.OrNull()?.SetActive(!empty);
        imgPetMana.OrNull()?.FillAmount = 0f;
    }

    /// <summary>A pet named by its row; a pet the player does not own shows level 0, its upgrade mark as it was.</summary>
    public void LoadUI(ConfigPetRecord? pet)
    {
        if (pet is null)
            return;
        Record = pet;
        SetEmpty(false);
        if (txtLevel.IsAlive())
        {
            Item = ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromItemId(pet.catalogId).FirstOrDefault();
            if (Item is not null)
                notiGO.OrNull()?.SetActive(PetUpgrades.AnyReady(Item));
            txtLevel.Value = LevelText(PFPet.GetTotalLevel(Item));
        }
        Dress(pet);
    }

    public void LoadUI(ItemInstance? item)
    {
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(item?.ItemId) is not { } pet)
            return;
        Record = pet;
        SetEmpty(false);
        Item = item;
        notiGO.OrNull()?.SetActive(PetUpgrades.AnyReady(item));
        txtLevel.OrNull()?.Value = LevelText(PFPet.GetTotalLevel(item));
        Dress(pet);
    }

    /// <summary>A pet of a battle team, at its recorded levels.</summary>
    public void LoadUI(BattlePetData? pet)
    {
        SetEmpty();
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet?.id) is not { } row)
            return;
        Record = row;
        SetEmpty(false);
        txtLevel.OrNull()?.Value = LevelText(pet!.lv_str + pet.lv_int + pet.lv_agl);
        Dress(row);
    }

    public static string LevelText(int level) =>
        Localization.Get("UI_LEVEL_COMPACT") + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void Dress(ConfigPetRecord pet)
    {
        imgAvatar.OrNull()?.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(pet.avatar);
        imgFrame.OrNull()?.Sprite = SpriteResource.Instance.GetFrameRarity(pet.GetRarity);
        Selected = false;
        IsGray = false;
    }

    /// <summary>Takes the other cell's pet and tells the board which pet the player chose.</summary>
    public void OnClickedChoseInBattle(UIPetComp other)
    {
        Record = other.Record;
        if (txtLevel.IsAlive() && other.txtLevel.IsAlive())
            txtLevel.Value = other.txtLevel.Value;
        if (imgAvatar.IsAlive() && other.imgAvatar.IsAlive())
            imgAvatar.Sprite = other.imgAvatar.Sprite;
        if (imgFrame.IsAlive() && other.imgFrame.IsAlive())
            imgFrame.Sprite = other.imgFrame.Sprite;
        MessageBus.Send(MessageType.OnClickedChoosePet, this, new ChoosePetInfo(Record, Item?.ItemInstanceId));
    }

    /// <summary>The bar shows only while the pet has some mana.</summary>
    public void LoadPetMana(float share)
    {
        if (!imgPetMana.IsAlive())
            return;
        imgPetMana.SceneObject.SetActive(share > 0f);
        imgPetMana.FillAmount = share;
    }
}
