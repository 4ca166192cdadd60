/*
 * Lists the heroes that wear a full artifact and sends the request that puts another hero in one
 * of their places. Shown reads both from the dialog's Param and fills the rows; OnChangeBtnClicked
 * then takes the slot number of the place to give up.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>For a full artifact: the heroes wearing it, one of whom gives up its place to the chosen hero.</summary>
public sealed partial class PopupArtifactChange : UIDialog
{
    public sealed class Param
    {
        public ItemInstance? ArtifactInstance;
        public ItemInstance? HeroInstance;
    }

    Param _inputParam = new();
    ItemInstance? _oldHeroInstance;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        _inputParam = Parameter as Param ?? new();
        if (_inputParam.ArtifactInstance is not { } artifact)
            return;
        ArtifactComp.ShowBaseDataByInstance(artifact);
        // Slot is the index in the wearers' list before the filter: if the second of three wearers
        // is gone from the bag, the rows carry slots 0 and 2.
        var inventory = GameManager.PlayerMe.Inventory;
        // A wearer gone from the bag is not listed, but still holds its place.
        var wearers = ArtifactModel
            .Wearers(artifact.ItemId)
            .Select((id, slot) => (Hero: inventory.FindFromInstanceId(id), Slot: slot))
            .Where(entry => entry.Hero is not null)
            .ToList();
        HeroListContent.Show(
            wearers,
            (row, entry) =>
            {
                row.Show(entry.Hero!, entry.Slot);
                _oldHeroInstance = entry.Hero;
            }
        );
    }

    public void OnChangeBtnClicked(int slot)
    {
        if (_inputParam is not { HeroInstance: { } hero, ArtifactInstance: { } artifact })
            return;
        // The dialogs close only once the server accepts; a refusal is logged and leaves this one
        // open.
        ServerAPINetwork.SendRequest(
            new HeroChangeArtifactRequest(hero.ItemInstanceId, artifact.ItemInstanceId, slot),
            (_, _) =>
            {
                UIManager.HideDialog(UIDialogName.PopupArtifactEquip);
                MessageBus.Send(MessageType.OnEquippedGearChange, null, GearType.Artifact);
                CloseDialog();
            },
            (_, code) => Log.Error("Error " + code)
        );
    }
}
