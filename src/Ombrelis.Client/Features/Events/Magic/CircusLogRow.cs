using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One of the player's circus battles: who fought, the damage dealt, and the battle's statistics.</summary>
public sealed class CircusLogRow : View
{
    Text txtName = null!;
    Text txtDamage = null!;
    AvatarComp avatar = null!;
    Button btnStatistic = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatar).Size(110f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Skin.Caption(out txtDamage).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.IconButton("btn_statistic", "stat_damage", () => { }).Bind(out btnStatistic)
            )
            .Gap(18f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("CircusLogRow");

    /// <summary>The row hands its statistics button to <paramref name="statistics"/>, which decides what it opens.</summary>
    public void LoadUI(PFBattleLogInfo log, long damage, Action<Button> statistics)
    {
        txtName.Value = log.friendDisplayName ?? "";
        txtDamage.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Localization.Get("UI_DAMAGE"),
            damage
        );
        avatar.RenderUserAvatar(log.avatar, true, log.frame, null, 1);
        statistics(btnStatistic);
    }
}
