/*
 * Shows one matrix tile or held item and passes the player's choice back to whoever opened the
 * dialog. Shown reads the Param, works out canUse and full once, and dresses the buttons from
 * them; the click handlers then rely on those stored answers and do not look at the board again.
 * The work itself is done by the callbacks in Param, which may be null, in which case a tap has no
 * effect beyond the dialog's own messages or closing.
 */
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// One item or object, lying on the board or held in a slot: what it does, and whether it can be used, picked up or
/// thrown away. The tree of life's gifts and a helper's heroes are chosen in dialogs of their own.
/// </summary>
[Dialog(HideAction = UIDialogController.HideAction.Destroy)]
public sealed partial class PopupMatrixInteractTile : UIDialog
{
    /// <summary>
    /// The bag counts as full above this number, not at it: two items still leave room, three do
    /// not.
    /// </summary>
    const int FullBag = 2;

    public sealed class Param
    {
        public TileMatrixComp? tileInteract;
        public EMatrixTile eTile;
        public Action<List<EMatrixTile>>? OnClickedUse;
        public Action<int>? OnClickedUseCannon;
        public Action? OnClickedCollect;
        public Action<int>? OnClickedDiscardItem;
        public bool hasEnemy;
        public bool canInteract;
        /// <summary>
        /// Handed back to the cannon and discard callbacks, so they know which entry was meant.
        /// </summary>
        public int itemIndex;
        public bool fromInventory;
    }

    Param param = new();
    bool canUse;
    bool full;

    public override void Shown()
    {
        base.Shown();
        // Without a Param of the right type the dialog falls back to an empty one, whose callbacks
        // are null.
        param = Parameter as Param ?? new();
        var kind = param.eTile;
        // A missing list fails the pattern and so counts as not full.
        full = MatrixGameManager.PlayerMatrix.listItemsCollected is { Count: > FullBag };
        txtTitle.Value = Localization.Get($"UI_{kind}_TITLE");
        txtInfo.Value = Localization.Get($"UI_{kind}_INFO");
        txtNoticeCantUse.SceneObject.SetActive(false);
        txtNoticeFullItem.SceneObject.SetActive(full);
        imgIcon.Sprite = SpriteResource.Instance.GetMatrixTileSprite(kind);
        canUse = false;
        var item = GameMatrixBoardHelper.IsItemTile(kind);
        btnCollect.SceneObject.SetActive(item && !param.fromInventory);
        btnDiscard.SceneObject.SetActive(item && param.fromInventory);
        btnUse.SceneObject.SetActive(true);
        // Grey, yet it still answers a tap with why nothing can be picked up.
        btnCollect.SetImageMaterial(!full, SpriteResource.Instance.UIGrayScale);
        switch (kind)
        {
            case EMatrixTile.FREEZING_SPELL or EMatrixTile.SMALL_BOMB or EMatrixTile.BOOMERANG:
                canUse = param.hasEnemy;
                NoticeUnless(canUse, "UI_MATRIX_NO_ENEMY");
                break;
            case EMatrixTile.BULLET:
                // A bullet has two uses, so a cannon on the floor is enough even with no enemy
                // about. With no floor the comparison with null is false.
                canUse = param.hasEnemy || MatrixGameManager.PlayerFloor?.GetCountEMatrixTile(EMatrixTile.CANNON) > 0;
                break;
            case EMatrixTile.LIFE_POTION or EMatrixTile.TREE_OF_LIFE:
                canUse = true;
                break;
            case EMatrixTile.CANNON:
                canUse = MatrixGameManager.GetIndexItemOwned(EMatrixTile.BULLET) >= 0;
                // Lifts the reach check in OnClickedUse, so a cannon depends on owning a bullet
                // alone.
                param.canInteract = true;
                NoticeUnless(canUse, "UI_EMPTY_BULLET");
                break;
            case EMatrixTile.ELEC_GUN:
                // Hidden rather than greyed, as there is nothing to tap for. Kinds without a case
                // keep a visible grey button, because canUse stays false.
                btnUse.SceneObject.SetActive(false);
                break;
        }
        // Grey, yet it still answers a tap with why it cannot be used.
        btnUse.SetImageMaterial(canUse, SpriteResource.Instance.UIGrayScale);
    }

    /// <summary>
    /// Only ever turns the notice on; Shown has to switch it off first, or a reopened dialog could
    /// keep an old reason.
    /// </summary>
    void NoticeUnless(bool allowed, string term)
    {
        if (allowed)
            return;
        txtNoticeCantUse.Value = Localization.Get(term);
        txtNoticeCantUse.SceneObject.SetActive(true);
    }

    public void OnClickedUse()
    {
        if (!canUse)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CANT_USE"));
            return;
        }
        // Items from the bag need no reach, while a tile on the board must have canInteract set.
        if (!param.canInteract && !param.fromInventory)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CANT_REACH"));
            return;
        }
        // The cannon gets its index, since its direction is still to be picked; other kinds get
        // the list of tile kinds they may be aimed at.
        if (param.eTile == EMatrixTile.CANNON)
            param.OnClickedUseCannon?.Invoke(param.itemIndex);
        else
            param.OnClickedUse?.Invoke(DetermineListTarget());
    }

    /// <summary>
    /// Checks the full bag before reach, so a full bag is the reason given when both apply. Closes
    /// the dialog after the callback, which the use and discard handlers leave to others.
    /// </summary>
    public void OnClickedCollect()
    {
        if (full)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_FULL_ITEM"));
            return;
        }
        if (!param.canInteract)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CANT_REACH"));
            return;
        }
        param.OnClickedCollect?.Invoke();
        CloseDialog();
    }

    public void OnClickedDiscard() => param.OnClickedDiscardItem?.Invoke(param.itemIndex);

    /// <summary>
    /// For a bullet this is the enemy kinds plus CANNON, matching the two ways Shown lets it be
    /// used. A potion gets an empty list, meaning no target kinds.
    /// </summary>
    public List<EMatrixTile> DetermineListTarget() =>
        param.eTile switch
        {
            EMatrixTile.FREEZING_SPELL or EMatrixTile.SMALL_BOMB or EMatrixTile.BOOMERANG =>
                GameMatrixBoardHelper.ListEnemiesTile(),
            EMatrixTile.BULLET => [.. GameMatrixBoardHelper.ListEnemiesTile(), EMatrixTile.CANNON],
            _ => [],
        };
}
