/*
 * Shows one artifact in a list and decides which action its row offers. ShowDataAvailable handles
 * an owned item: it first calls ShowBaseDataByInstance, which counts the wearers and hides every
 * action, then turns on the worn mark, equip or change for the given hero. ShowDataUnavailable
 * handles an artifact known only by its config row and offers the way to find it. The button
 * handlers act on the item, hero, counts and row that these methods stored, so a row has to be
 * filled before it is tapped.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>A row of the artifact list: the artifact, how many wear it, and equip, change or where to find it.</summary>
public sealed class ArtifactRecordComp : View
{
    ItemInstance? _heroInstance;
    ItemInstance? _artifactInstance;
    /// <summary>
    /// Wearers now and the most allowed at the artifact's current star; both are set in
    /// ShowBaseDataByInstance and read again when equipping.
    /// </summary>
    int totalEquippedSlot;
    int canEquippedSlot;
    ConfigArtifactRecord? record;

    // Narrower than the usual button, so that a long name keeps its room in the row.
    const float ButtonWidth = 220f;

    public ArtifactComp ArtifactComp = null!;
    Text txtName = null!;
    Text TxtTotalEquiped = null!;
    SceneObject TxtEquipped = null!;
    Button BtnEquip = null!;
    Button BtnChange = null!;
    SceneObject BtnGo = null!;

    public void ShowBaseDataByInstance(ItemInstance item)
    {
        ArtifactComp.SetUpDataWithItemInstance(item);
        txtName.Value = ArtifactComp.ArtifactName;
        // Counted from the player's equipped gear by item id, so the figure is as fresh as the
        // last time the row was filled.
        totalEquippedSlot = ArtifactModel.Wearers(item.ItemId).Count;
        canEquippedSlot = ArtifactComp.ArtifactAttribute.canEquiped;
        TxtTotalEquiped.Value = $"{Localization.Get("UI_EQUIPED_ARTIFACT")}:{totalEquippedSlot}/{canEquippedSlot}";
        // Shown on its own, as the head of the change dialog, the row offers nothing to tap.
        TxtEquipped.SetActive(false);
        BtnEquip.SceneObject.SetActive(false);
        BtnChange.SceneObject.SetActive(false);
        BtnGo.SetActive(false);
    }

    public void ShowDataAvailable(ItemInstance item, ItemInstance? hero)
    {
        // Has to come first: it sets the two counts compared below and hides the buttons that are
        // then turned on selectively.
        ShowBaseDataByInstance(item);
        (_artifactInstance, _heroInstance) = (item, hero);
        SceneObject.SetActive(true);
        // Without a hero nothing counts as worn, so the row still offers equip or change.
        var worn = hero is not null && ArtifactModel.Wearers(item.ItemId).Contains(hero.ItemInstanceId);
        TxtEquipped.SetActive(worn);
        // At most one of the two buttons shows: with 1 of 2 places taken it is equip, with 2 of 2
        // it is change, and with neither the hero already wears the artifact.
        BtnEquip.SceneObject.SetActive(!worn && totalEquippedSlot < canEquippedSlot);
        BtnChange.SceneObject.SetActive(!worn && totalEquippedSlot >= canEquippedSlot);
        record = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(item.ItemId);
        // A hero whose class or race does not suit the artifact still sees the button, but it
        // cannot be pressed. The check needs both the artifact's row and the hero's.
        if (record is not null && HeroCells.RowOf(hero) is { } heroRow)
        {
            var fits = ArtifactModel.Fits(record, heroRow);
            BtnEquip.Interactable = fits;
            BtnChange.Interactable = fits;
        }
        BtnGo.SetActive(false);
    }

    /// <summary>
    /// For an artifact shown from its row alone: there is no item to wear, so the count is blank
    /// and the go button is the only action left.
    /// </summary>
    public void ShowDataUnavailable(ConfigArtifactRecord row)
    {
        ArtifactComp.SetUpDataWithConfig(row);
        txtName.Value = ArtifactComp.ArtifactName;
        TxtTotalEquiped.Value = "";
        TxtEquipped.SetActive(false);
        BtnEquip.SceneObject.SetActive(false);
        BtnChange.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        BtnGo.SetActive(true);
        record = row;
    }

    public void OnEquipArtifact()
    {
        if (_heroInstance is null || _artifactInstance is null)
            return;
        // The next free place is the number already taken, counting from 0: with 1 of 3 worn the
        // hero goes into place 1. If all are taken, place 0 is used.
        var slot = totalEquippedSlot < canEquippedSlot ? totalEquippedSlot : 0;
        ServerAPINetwork.SendRequest(
            new HeroChangeArtifactRequest(_heroInstance.ItemInstanceId, _artifactInstance.ItemInstanceId, slot),
            (_, _) =>
            {
                UIManager.HideDialog(UIDialogName.PopupArtifactEquip);
                // The gear change is announced only after the server accepts, and 0.2 seconds
                // after the dialog is told to hide. On an error the dialog stays open and the code
                // is logged.
                Delay.Call(0.2f, () => MessageBus.Send(MessageType.OnEquippedGearChange, null, GearType.Artifact));
            },
            (_, code) => Log.Error("Error " + code)
        );
    }

    public void OnChangeBtnClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactChange,
            new PopupArtifactChange.Param { ArtifactInstance = _artifactInstance, HeroInstance = _heroInstance }
        );

    /// <summary>
    /// Follows the row's directions when the artifact can be claimed, and otherwise says that it is
    /// coming soon. The row is stored by both ShowData methods.
    /// </summary>
    public void OnGoBtnClick()
    {
        if (record is null)
            return;
        if (record.canclaim)
        {
            UIRemote.dontHideDialog = false;
            UIRemote.Show(record.Directions ?? []);
        }
        else
            UIManager.Instance.AddFloatingText(Localization.Get("UI_COMING_SOON"));
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(ArtifactComp = new ArtifactComp(named: false, side: 150f)),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left),
                        Ui.Text(out TxtTotalEquiped, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.Label("UI_EQUIPPED").Tint(Palette.Good).Width(200f).Bind(out TxtEquipped),
                Skin.Button("btn_equip", Plates.Gold, OnEquipArtifact, Skin.Label("UI_EQUIP"))
                    .MinSize(ButtonWidth)
                    .Bind(out BtnEquip),
                Skin.Button("btn_change", Plates.Blue, OnChangeBtnClick, Skin.Label("UI_CHANGE"))
                    .MinSize(ButtonWidth)
                    .Bind(out BtnChange),
                Skin.Button("btn_go", Plates.Blue, OnGoBtnClick, Skin.Label("UI_GO"))
                    .MinSize(ButtonWidth)
                    .Bind(out BtnGo)
            )
            .Gap(20f)
            .Padding(18f)
            .Background(Plates.Card);
}
