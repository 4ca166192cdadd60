namespace Ombrelis.Features.Equipment;

/// <summary>One piece in the equip list: its cell and stats, who wears it, and the button to take it.</summary>
public sealed partial class GearEquippedRecordComp : View
{
    ItemInstance? _gear;
    ItemInstance? _heroOwner;
    PopupGearEquip? _parent;

    public void Setup(PopupGearEquip parent, ItemInstance? gear, ItemInstance? heroOwner)
    {
        (_parent, _gear, _heroOwner) = (parent, gear, heroOwner);
        gearComp.txtName = txtName;
        gearComp.txtRarity = txtRarity;
        gearComp.txtPower = txtPower;
        gearComp.Show(gear);
        var worn = heroOwner is not null;
        btnChange.SetActive(worn);
        labelEquipBy.SetActive(worn);
        btnEquip.SetActive(!worn);
        heroOwnerComp.SceneObject.SetActive(worn);
        if (heroOwner is not null)
            heroOwnerComp.LoadUI(heroOwner, isGetTrueLevel: false, changeItemName: true, false);
    }

    public void OnButtonEquipClick()
    {
        if (_parent is not null && _gear is not null)
            _parent.RequestChangeEquipGear(_parent.CurHero, _gear);
    }

    public void OnButtonChangeClick()
    {
        if (_parent is null || _gear is null)
            return;
        // The wearer gets the piece now in the slot, so it must be able to wear that one.
        if (
            _parent.CurrentGear is { } current
            && _heroOwner is not null
            && !PopupGearEquip.CanWear(_heroOwner, current)
        )
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NEED_HIGHER_TIER_HERO"));
            return;
        }
        _parent.RequestChangeEquipGear(_parent.CurHero, _gear);
    }
}
