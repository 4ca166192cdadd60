/*
 * LoadUI ties the card to its popup and resets it to unselected. After that, OnToggle plays the
 * motion for the mode and has the popup settle the other cards, while the choose button passes the
 * mode to the popup.
 */
namespace Ombrelis.Features.PvE;

/// <summary>A card of the difficulty choice: the mode it offers, what that means, and its button.</summary>
public sealed partial class UIDungeonDifficultyComp : View
{
    /// <summary>
    /// Must be set before LoadUI, which picks the texts and picture by it.
    /// </summary>
    public PopupChooseDungeonDifficulty.DungeonMode dungeonMode;

    PopupChooseDungeonDifficulty? parent;

    public int TriggerIdle { get; private set; }
    public int TriggerLegend { get; private set; }
    public int TriggerEpic { get; private set; }
    public int TriggerRare { get; private set; }

    /// <summary>
    /// Any mode other than HARD takes the normal texts, picture and motion.
    /// </summary>
    bool IsHard => dungeonMode == PopupChooseDungeonDifficulty.DungeonMode.HARD;

    protected override void OnCreate()
    {
        TriggerIdle = Animator.Hash("TriggerIdle");
        TriggerLegend = Animator.Hash("TriggerLegend");
        TriggerEpic = Animator.Hash("TriggerEpic");
        TriggerRare = Animator.Hash("TriggerRare");
    }

    public void LoadUI(PopupChooseDungeonDifficulty owner)
    {
        parent = owner;
        // Set without notice, so OnToggle does not run; that is why Idle is called explicitly
        // below.
        toggleDifficulty.SetWithoutNotify(false);
        Sort(overriding: false, layer: "");
        Idle();
        txtMode.Value = Localization.Get(IsHard ? "UI_HARD_MODE" : "UI_NORMAL_MODE");
        txtModeDesc.Value = Localization.Get(IsHard ? "UI_HARD_MODE_DESC" : "UI_NORMAL_MODE_DESC");
        imgMode.Sprite = SpriteResource.Instance.GetSprite(IsHard ? "2_Boss" : "7_normalBattle");
        // This second call decides the final state: the canvas overrides sorting and draws in the
        // UIOnTop band.
        Sort(overriding: true, layer: GameSortingLayerName.UIOnTop);
    }

    // A canvas draws in its layer's band of the draw order; the empty layer is the default band.
    void Sort(bool overriding, string layer)
    {
        canvas.OverrideSorting = overriding;
        canvas.SortOrder = GameSortingLayerName.OrderIn(layer, 0);
    }

    void OnToggle(bool on)
    {
        if (!on)
        {
            Idle();
            return;
        }
        animator.SetTrigger(IsHard ? TriggerLegend : TriggerRare);
        // Before LoadUI has run there is no parent, so only this card's own motion plays.
        parent?.SettleOthers(this);
    }

    public void Idle() => animator.SetTrigger(TriggerIdle);

    public void OnClickedChoose() => parent?.Trigger(dungeonMode);
}
