namespace Ombrelis.Features.PvE;

/// <summary>A row of a boss's fight log: the fighter's face and name, its level, what the fight brought, its statistics.</summary>
static class BossLogRow
{
    public static Node Layout(
        View row,
        ItemRewardType brought,
        string statisticsButton,
        Action openFighter,
        Action openStatistics,
        out AvatarComp avatar,
        out Text name,
        out Text level,
        out Text got
    ) =>
        Ui.Row(
                Ui.View(out avatar).Size(120f).OnClick(openFighter),
                Ui.Column(
                        Ui.Text(out name, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Ui.Row(Skin.Caption("UI_LEVEL"), Skin.Caption(out level)).Gap(8f)
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Row(Ui.Image(SpriteResource.Instance.GetItemReward(brought, "")).Size(70f), Skin.Label(out got))
                    .Gap(8f),
                Skin.IconButton(statisticsButton, "stat_damage", openStatistics)
            )
            .Gap(18f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name(row.GetType().Name);
}
