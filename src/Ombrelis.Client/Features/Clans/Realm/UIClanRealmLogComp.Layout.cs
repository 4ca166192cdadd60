/*
 * Builds one row of the realm log: the avatar, then a column with name and level above the damage,
 * and last the button that calls OnClickedStatistics. Layout assigns the four fields through its
 * out parameters, and LoadUI writes to them, so the layout has to be built before LoadUI is
 * called.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanRealmLogComp
{
    AvatarComp avatarComp = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtDamage = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatarComp).Size(120f),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out txtName, Lettering.Label).Verbatim(),
                                Skin.Icon("upgrade", 36f),
                                Ui.Text(out txtLevel, Lettering.Small)
                            )
                            .Gap(12f),
                        Ui.Text(out txtDamage, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.IconButton("btn_realm_statistics", "stat_damage", OnClickedStatistics)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIClanRealmLogComp");
}
