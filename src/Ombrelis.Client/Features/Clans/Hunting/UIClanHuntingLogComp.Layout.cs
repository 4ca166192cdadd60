/*
 * Lays out one fight's row: an avatar, the name and level above the damage, and a statistics
 * button. Layout assigns the four fields through out arguments, so LoadUI can write to them only
 * after the row is built. The avatar and the row itself both lead to OnClickedGetPlayerInfo; the
 * button has its own handler.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanHuntingLogComp
{
    AvatarComp avatarComp = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtDamage = null!;

    protected override Node Layout() =>
        Ui.Row(
                AvatarComp.Answering(out avatarComp, OnClickedGetPlayerInfo).Size(130f),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out txtName, Lettering.Label).Verbatim(),
                                Skin.Icon("upgrade", 36f),
                                Ui.Text(out txtLevel, Lettering.Small)
                            )
                            .Gap(12f),
                        Ui.Row(Skin.Icon("stat_damage", 40f), Ui.Text(out txtDamage, Lettering.Small)).Gap(8f)
                    )
                    .Gap(8f)
                    .Grow(),
                Skin.IconButton(StatisticsButton, "stat_damage", OnClickedBattleStatistic)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .OnClick(OnClickedGetPlayerInfo)
            .Name("UIClanHuntingLogComp");
}
