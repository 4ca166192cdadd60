/*
 * Shows one engrave node and decides whether its level may be raised. The dialog calls Init with
 * the chosen node, and Init works out level, maxLevel and canUpgrade from the dialog's levels, the
 * hero's caps and the relics owned. A press runs OnClickedLevelUp, which relies on that stored
 * answer and only sends a message. The dialog handles the message, raises its current node and
 * calls Init again, which closes the loop.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>The chosen node: its level, what the next level adds, its price, and the button that raises it.</summary>
public sealed class PanelUpdateNode : View
{
    const string RelicShard = "ITEM_RELIC_SHARD";
    const string RelicCore = "ITEM_RELIC_CORE";

    /// <summary>Where the "cannot upgrade" tooltip opens from: the middle of the screen, in viewport units.</summary>
    static readonly Vector2 ScreenMiddle = new(0.5f, 0.5f);

    public Button btn_levelUp = null!;
    public Text txtStatLeft = null!;
    public Text txtStatRight = null!;
    public Text txtLevel = null!;
    public Text txtWarn = null!;
    public Text txtResource = null!;
    public Image iconResource = null!;
    public Plate imgBtnLevelUp = null!;
    public Text txtBtnLevelUp = null!;

    /// <summary>The button's normal look, to come back to after a grey one.</summary>
    public bool UIButtonBattle = true;
    public int maxLevel;
    public int level;
    /// <summary>
    /// Holds the answer of the last Init. It goes stale if levels or relics change without another
    /// Init.
    /// </summary>
    public bool canUpgrade;

    public void Init(int node, ConfigEngraveHero conf)
    {
        var dialog = PopupEngraveHero.instance;
        var levels = dialog?.testlist ?? [];
        // One panel serves each node in turn, so the warning, the grey look and the hidden price
        // of the last one are undone before the new checks.
        txtWarn.SceneObject.SetActive(false);
        SetGrey(false);
        HideResourcre(false);
        var row = conf.GetConfigById(node);
        var bonus = row?.bonus ?? [];
        // The bonus list has one entry per level, so its length is the top level. A node without a
        // row gets 0 and is treated as being at its maximum.
        maxLevel = bonus.Count;
        level = levels.GetValueOrDefault(node);
        var isPresent = levels.ContainsKey(node);
        // An entry at level 0 is enough to count as open; the root needs none.
        canUpgrade = node == 1 || isPresent;
        var major = maxLevel > EngraveRules.MinorLevels;
        var total = PopupEngraveHero.TotalOfOpenDialog;
        var hero = dialog?.heroConf;
        // Below a total of 80 this check can only take the permission away, never give it.
        if (hero is not null && level >= EngraveRules.NodeCap(hero, total, major) && total < 80)
            canUpgrade = false;
        // From 80 on the heroes that may pass it can raise any node below its last cap; the others raise none.
        if (hero is not null && total >= 80)
            canUpgrade = EngraveRules.MayPass80(hero) && level < (major ? 20 : 8);

        txtLevel.Value = Localization.Format("UI_NODE_STAT", $"{level}/{maxLevel}");
        var atMax = level >= maxLevel;
        BonusAttribute next;
        BonusAttribute? current = null;
        if (!atMax)
        {
            // The list starts with level 1, so bonus[level] is the next level. At level 3 that is
            // bonus[3], compared with bonus[2]; at level 0 it is bonus[0], compared with an empty
            // bonus.
            next = bonus[level];
            current = level > 0 ? bonus[level - 1] : new BonusAttribute();
            txtBtnLevelUp.Value = Localization.Get("UI_LEVEL_UP");
        }
        else
        {
            // With no bonuses at all an empty one is used, since taking the last entry of an empty
            // list would throw.
            next = maxLevel > 0 ? bonus[^1] : new BonusAttribute();
            txtBtnLevelUp.Value = Localization.Get("UI_MAX_LEVEL");
            canUpgrade = false;
            SetGrey(true);
            HideResourcre(true);
        }
        // At the maximum there is nothing to compare with, so the last level's stats are listed
        // plainly.
        SetTextBuff(next, atMax ? null : current);

        if (!atMax && !canUpgrade)
        {
            SetGrey(true);
            // The text names the next threshold above the total: 45 asks for 60. Below 30 a node
            // without an entry is told about the previous node instead. From 80 on there is no
            // text and the warning stays hidden.
            var warning = total switch
            {
                < 30 when isPresent => Localization.Format("UI_ENGRAVE_NOT_ENOUGH_LEVEL", 30),
                < 30 => Localization.Get("UI_ENGRAVE_NOT_UNLOCK_PREV_NODE"),
                < 60 => Localization.Format("UI_ENGRAVE_NOT_ENOUGH_LEVEL", 60),
                < 80 => Localization.Format("UI_ENGRAVE_NOT_ENOUGH_LEVEL", 80),
                _ => null,
            };
            txtWarn.Value = warning ?? "";
            txtWarn.SceneObject.SetActive(warning is not null);
        }

        // Only the first cost in the list is shown and checked. An empty list hides the price.
        if (GameConfigManager.configRelic.GetItemRequire(level + 1, major) is [var cost, ..])
        {
            var owned = Owned(cost.itemId);
            iconResource.Sprite = SpriteResource.Instance.GetSpriteByItemId(cost.itemId ?? "");
            txtResource.Value = $"{owned}/{cost.quantity}";
            // Runs after the level checks, so a lack of relics replaces their warning. A node at
            // its maximum is left out, as it has nothing to buy.
            if (!atMax && owned < cost.quantity)
            {
                txtResource.Color = new(1f, 0f, 0f, 1f);
                canUpgrade = false;
                txtWarn.Value = Localization.Get("UI_ENGRAVE_NOT_ENOUGH_RESOURCE");
                txtWarn.SceneObject.SetActive(true);
                SetGrey(true);
            }
            else
                txtResource.Color = Color.White;
        }
        else
            HideResourcre(true);

        // Comes last to overrule all the above: with another player's hero, or no dialog, the
        // price, the warning and the button go.
        var readOnly = dialog?.isMecenary ?? true;
        if (readOnly)
        {
            HideResourcre(true);
            canUpgrade = false;
            txtWarn.SceneObject.SetActive(false);
        }
        btn_levelUp.SceneObject.SetActive(!readOnly);
    }

    /// <summary>
    /// Gives 0 for an item that is neither relic, and for both while there is no player. The dialog
    /// checks its price against this same count before raising a node.
    /// </summary>
    public static int Owned(string? itemId)
    {
        var inventory = ServerAPINetwork.GetPlayerMe()?.Inventory;
        return itemId switch
        {
            RelicShard => inventory?.NumItemRelicShard ?? 0,
            RelicCore => inventory?.NumItemRelicCore ?? 0,
            _ => 0,
        };
    }

    public void OnClickedLevelUp()
    {
        if (canUpgrade)
        {
            // The message does not name the node; the dialog raises the one in its currentNode.
            MessageBus.Send(MessageType.OnClickedLevelUpNodeEngrave, this, 0);
            return;
        }
        var dialog = PopupEngraveHero.instance;
        if (dialog?.heroConf is { } hero && PopupEngraveHero.TotalOfOpenDialog >= EngraveRules.TotalCap(hero))
            txtWarn.SceneObject.SetActive(false);
        // A node at its top level gets no tooltip, as its button already says so.
        if (level < maxLevel)
            UIManager.Instance.tooltipPopup.ShowTooltip(
                Localization.Get("UI_ENGRAVE_CANNOT_UPGRADE"),
                ScreenMiddle,
                UITooltipPopup.ShowDirection.Upper
            );
    }

    public void HideResourcre(bool hide)
    {
        iconResource.SceneObject.SetActive(!hide);
        txtResource.SceneObject.SetActive(!hide);
    }

    public void SetTextBuff(BonusAttribute bonus, BonusAttribute? currentBonus)
    {
        var lines = currentBonus is not null
            ? GameUtils.GetStatActiveToBonus(bonus, currentBonus)
            : GameUtils.GetStatActive(bonus);
        if (lines.Count == 0)
        {
            (txtStatLeft.Value, txtStatRight.Value) = ("", "");
            return;
        }
        txtStatLeft.Value = lines[0];
        // Only the first and last lines have a place, so of three the middle one is not shown. A
        // single line would be both, and the right side is then left empty.
        txtStatRight.Value = lines[^1] == lines[0] ? "" : lines[^1];
    }

    /// <summary>
    /// Changes only the look. A grey button still takes presses, which is why OnClickedLevelUp
    /// tests canUpgrade.
    /// </summary>
    void SetGrey(bool grey)
    {
        if (!grey)
            UIButtonBattle = true;
        imgBtnLevelUp.Grey = grey;
    }

    /// <summary>
    /// The button is bound twice, once to be shown or hidden and once as the plate that turns grey.
    /// </summary>
    protected override Node Layout() =>
        Skin.Paper(
                Ui.Text(out txtLevel, Lettering.PaperHeading),
                Ui.Row(
                        Ui.Text(out txtStatLeft, Lettering.Body).Tint(Palette.PaperText).Grow(),
                        Ui.Text(out txtStatRight, Lettering.Body).Tint(Palette.PaperText).Grow()
                    )
                    .Gap(20f),
                Ui.Text(out txtWarn, Lettering.Body).Tint(Palette.Bad).Hidden(),
                Ui.Row(
                        Ui.Image(out iconResource).Size(64f),
                        Ui.Text(out txtResource, Lettering.Label),
                        Ui.Spacer(),
                        Skin.Button(
                                "btn_level_up",
                                Plates.Gold,
                                OnClickedLevelUp,
                                Ui.Text(out txtBtnLevelUp, Lettering.Label)
                            )
                            .Bind(out btn_levelUp)
                            .Bind(out imgBtnLevelUp)
                    )
                    .Gap(14f)
            )
            .Gap(14f);
}
