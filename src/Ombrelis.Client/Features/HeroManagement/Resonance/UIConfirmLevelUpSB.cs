/*
 * Fills a confirmation popup each time it is enabled, and leaves the decision to its owner. Layout
 * creates the text fields, so it has to run before OnEnable writes to them. OnEnable derives the
 * shared level from the player's levelStrengthen, then shows price, levels and power. The buttons
 * only invoke confirm and cancel; nothing here spends currency or raises the level.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroManagement;

/// <summary>The step that completes a block of ten: the shared level and total power before and after, and the price.</summary>
public sealed class UIConfirmLevelUpSB : View
{
    /// <summary>
    /// Level shown while levelStrengthen is below 10; each full ten adds one.
    /// </summary>
    const int BlessingBaseLevel = 240;

    public Text txtOldPR = null!;
    public Text txtNewPR = null!;
    public Text txtOldLevel = null!;
    public Text txtNewLevel = null!;
    public Text txtGoldRe = null!;
    public Text txtExpRe = null!;
    public Text txtEssRe = null!;
    public PopupResonate? parent;
    public Action? confirm;
    public Action? cancel;

    protected override void OnEnable()
    {
        // Without a player the texts stay as they were and the parent is not notified.
        if (GameManager.PlayerMe is not { } player)
            return;
        // Integer division drops the unfinished part of a block: levelStrengthen 29 gives block 2,
        // so level 242 with 243 as the next.
        var block = player.Data.KeyShop.shopResonate.levelStrengthen / 10;
        var level = BlessingBaseLevel + block;
        // The price row is looked up by the current level, not the one being bought. With no row
        // the three price texts keep their previous content, while levels and power are still
        // filled in.
        if (GameConfigManager.ConfigStrengthenBlessing.GetConfigByLevel(level) is { } row)
        {
            var wallet = player.Currency;
            txtGoldRe.Value = GameUtils.MakeOweAndRequireText(wallet.Gold, row.Gold, false, false);
            txtExpRe.Value = GameUtils.MakeOweAndRequireText(wallet.HeroExp, row.HeroExp, false, false);
            txtEssRe.Value = GameUtils.MakeOweAndRequireText(wallet.HeroEssence, row.HeroEssence, false, false);
        }
        txtOldLevel.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);
        txtNewLevel.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level + 1);
        var now = player.Inventory.UpdateTotalPowerRating(player, -1);
        // Same calculation as the line above, but with the next level passed in place of -1,
        // giving the power after the step.
        var next = player.Inventory.UpdateTotalPowerRating(player, level + 1);
        txtOldPR.Value = now.ToString(CultureInfo.InvariantCulture);
        txtNewPR.Value = next.ToString(CultureInfo.InvariantCulture);
        parent?.CheckShowProgressEffect();
    }

    protected override void OnDisable() => parent?.CheckShowProgressEffect();

    /// <summary>
    /// The button lambdas read cancel and confirm when pressed, so the owner may assign them after
    /// layout; an unset one does nothing.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(0f),
            Ui.Column(
                    Skin.Heading("UI_RESONATE_STRENGTHEN"),
                    Ui.Row(
                            Ui.Text(out txtOldLevel, Lettering.Heading).Tint(Palette.Muted),
                            Skin.Icon("next", 48f),
                            Ui.Text(out txtNewLevel, Lettering.Heading)
                        )
                        .Gap(20f),
                    Ui.Row(
                            Skin.Icon("flash", 48f),
                            Ui.Text(out txtOldPR, Lettering.Label).Tint(Palette.Muted),
                            Skin.Icon("next", 40f),
                            Ui.Text(out txtNewPR, Lettering.Label)
                        )
                        .Gap(16f),
                    Ui.Row(
                            Ui.Text(out txtGoldRe, Lettering.Body),
                            Ui.Text(out txtExpRe, Lettering.Body),
                            Ui.Text(out txtEssRe, Lettering.Body)
                        )
                        .Gap(30f),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_confirm_cancel", "UI_CANCEL", () => cancel?.Invoke()),
                        Skin.PrimaryButton(
                            "btn_confirm_strengthen",
                            "UI_RESONATE_STRENGTHEN_STEP",
                            () => confirm?.Invoke()
                        )
                    )
                )
                .Gap(24f)
                .Padding(40f)
                .Background(Plates.Night with { Radius = 28f })
                .Width(860f)
        );
}
