/*
 * Offers a hero the player's unlocked artifacts and lists the rest of the config below them. Shown
 * reads the bag, sorts the unlocked ones for the hero and fills both lists, hiding a section that
 * has no rows. It also hides the hero model, which Hidden brings back.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>The player's artifacts for one hero to wear, and below, those still to be found.</summary>
public sealed partial class PopupArtifactEquip : UIDialog
{
    public sealed class Param
    {
        public ItemInstance? curHero;
    }

    ItemInstance? _currentHero;
    MyInventory? _inventory;
    List<ItemInstance> _allArtifact = [];

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        _currentHero = (Parameter as Param)?.curHero;
        _inventory = GameManager.PlayerMe.Inventory;
        _allArtifact = [.. _inventory.FindFromItemClass(PFConstants.CLASS_ARTIFACT)];
        availableSection.SetActive(true);
        lockSection.SetActive(true);
        // The sort is stable, so artifacts of equal standing keep the bag's order.
        var unlocked = Sorted(_allArtifact.Where(PFArtifact.IsUnlocked), _currentHero);
        availableArtifactContent.Show(unlocked, (row, item) => row.ShowDataAvailable(item, _currentHero));
        availableSection.SetActive(unlocked.Count > 0);
        // Starts from the config and not the bag, so it covers artifacts the player has no item
        // of, as well as those held but not unlocked.
        var missing = GameConfigManager
            .ConfigArtifact.GetAllArtifactRecords()
            .Where(row => !PFArtifact.IsUnlocked(_inventory.FindFirst(row.stackCatalogId)))
            .ToList();
        lockArtifactContent.Show(missing, (row, config) => row.ShowDataUnavailable(config));
        lockSection.SetActive(missing.Count > 0);
    }

    /// <summary>The one the hero wears first, then those with a free place, then the full ones.</summary>
    public static List<ItemInstance> Sorted(IEnumerable<ItemInstance> artifacts, ItemInstance? hero) =>
        [
            .. artifacts
                .OrderBy(item =>
                    hero is not null && ArtifactModel.Wearers(item.ItemId).Contains(hero.ItemInstanceId) ? 0 : 1
                )
                .ThenBy(item =>
                    ArtifactModel.Wearers(item.ItemId).Count < new ArtifactModel(item).artifactAttribute.canEquiped
                        ? 0
                        : 1
                ),
        ];

    public override void Hidden()
    {
        base.Hidden();
        // The model returns after twice the hide time, or 0.2 seconds when there is no controller,
        // counted in unscaled time so that a changed game speed doesn't affect it.
        Delay.CallUnscaled(
            2f * (Controller?.hideTime ?? 0.1f),
            () => MessageBus.Send(MessageType.OnShowHideHeroModel, null, true)
        );
    }
}
