/*
 * Switches between two overlapping views, the portrait and the hollow, so that exactly one is
 * active after Show.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>One place of a stage's enemy line: the enemy's portrait, or a faint hollow where the slot holds nobody.</summary>
public sealed class EnemySlot : View
{
    static readonly PlateStyle hollow = new(Palette.PaperText with { A = 0.1f })
    {
        Radius = 24f,
        Outline = new(Palette.PaperText with { A = 0.28f }, 5f),
    };

    HeroTierComp portrait = null!;
    SceneObject empty = null!;

    public void Show(BattleHeroInfo? hero)
    {
        // An enemy whose id has no row in the hero table ends up as a hollow too, just like an
        // empty slot.
        var row = hero is null ? null : GameConfigManager.configHero.GetConfigRecordById(hero.id);
        empty.SetActive(row is null);
        portrait.SetActive(row is not null);
        if (row is null || hero is null)
            return;
        portrait.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, hero.skinId, false, null);
        // Portraits here are for looking at only, so a click on one does nothing.
        portrait.OnClick = _ => { };
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.View(out portrait), Ui.Plate(hollow, Skin.Icon("helmet", 76f).Alpha(0.3f)).Bind(out empty).Hidden())
            .Size(150f);
}
