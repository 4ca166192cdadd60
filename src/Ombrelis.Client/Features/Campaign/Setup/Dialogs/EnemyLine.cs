namespace Ombrelis.Features.Campaign;

/// <summary>One enemy formation of a stage: five portraits, an empty mark where a slot holds nobody.</summary>
public sealed class EnemyLine : View
{
    const int Slots = 5;

    RowList<HeroTierComp> portraits = null!;

    public void Show(Dictionary<int, BattleHeroInfo> formation) =>
        portraits.Show(
            Enumerable.Range(0, Slots),
            (portrait, slot) =>
            {
                if (formation.GetValueOrDefault(slot) is not { } hero)
                {
                    portrait.Empty = true;
                    return;
                }
                if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
                {
                    portrait.Empty = true;
                    return;
                }
                portrait.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, hero.skinId, null);
                portrait.OnClick = _ => { };
            }
        );

    protected override Node Layout() => Ui.Row().Gap(14f).Rows(out portraits, Ui.View<HeroTierComp>().Size(150f));
}
