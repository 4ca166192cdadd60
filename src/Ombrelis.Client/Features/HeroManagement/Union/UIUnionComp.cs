/*
 * Draws one union card from the player's saved union data and the player's inventory. LoadUI fills
 * the banner, title and progress, then has DrawHero draw each required hero. DrawHero also reports
 * whether the bag holds a better copy, and those answers together decide the red dot. Drawing
 * changes no player data, so call LoadUI again after a registration to refresh the card.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>One union in the list: its banner, title, heroes at the grade they stand, and how many places are for good.</summary>
public sealed class UIUnionComp : View
{
    Text txtTitle = null!;
    Text txtProgress = null!;
    Image imgBanner = null!;
    Slider sliderProgress = null!;
    RowList<HeroTierComp> contentHeroes = null!;
    SceneObject notiGO = null!;

    /// <summary>
    /// Null until the first LoadUI; a handler of OnChosen receives this card and can read its union
    /// here.
    /// </summary>
    public ConfigUnionRecord? ConfUnion { get; private set; }

    public Action<UIUnionComp>? OnChosen;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public void LoadUI(ConfigUnionRecord row)
    {
        ConfUnion = row;
        SceneObject.Name = $"union_{row.id}";
        txtTitle.Value = Localization.Get(row.title);
        imgBanner.Sprite = SpriteResource.Instance.GetSprite(row.banner);
        var heroes = UnionGrades.Heroes(row);
        var union = UnionGrades.DataOf(Player.Data.KeyHeroUnion, row);
        var required = row.ListHeroesRequired.Count;
        // The pattern needs at least one entry, so a missing union, a null list and an empty list
        // all fall to the zero case below.
        if (union?.heroPlayer is [_, ..] entries)
        {
            var permanent = entries.Count(entry => entry.permanentActive);
            // With 2 permanent places of 5 the bar stands at 0.4 and the text reads (2/5).
            // Math.Max keeps a union that requires no heroes from dividing by zero.
            sliderProgress.Value = union.permanentActive ? 1f : permanent / (float)Math.Max(required, 1);
            txtProgress.Value = union.permanentActive ? $"({required}/{required})" : $"({permanent}/{required})";
        }
        else
        {
            sliderProgress.Value = 0f;
            txtProgress.Value = $"(0/{required})";
        }
        notiGO.SetActive(false);
        var attention = false;
        // The |= operator does not short-circuit, so DrawHero still runs, and draws, for the
        // heroes after the first one that asks for attention.
        contentHeroes.Show(heroes, (card, hero) => attention |= DrawHero(card, hero, union));
        notiGO.SetActive(attention);
    }

    /// <summary>Draws one hero at the grade its place holds; true when a better copy waits in the bag.</summary>
    bool DrawHero(HeroTierComp card, ConfigHeroRecord hero, HeroUnionData? union)
    {
        // Two grades are kept apart: registered is compared with the bag, while shown only feeds
        // the drawing and starts at the hero's own rarity.
        var baseTier = (int)hero.GetHeroRarity;
        (int Tier, int Division) registered = (0, 0);
        (int Tier, int Division) shown = (baseTier, 0);
        var test = true;
        var entry = union?.heroPlayer?.Find(place => place.heroId == hero.id);
        // A permanent union, or a permanent place without a copy, has no inventory item to read a
        // grade from, so it takes the fixed permanent grade and skips the bag.
        if (union is { permanentActive: true } || entry is { permanentActive: true, itemInstanceId: null or "" })
            (shown, test) = ((UnionGrades.PermanentTier, UnionGrades.PermanentDivision), false);
        else if (union is { heroPlayer: null or [] })
            test = false;
        else if (entry is { itemInstanceId: { Length: > 0 } id })
        {
            if (Player.Inventory.FindFromInstanceId(id) is { } copy)
            {
                registered = UnionGrades.GradeOf(copy);
                // Only the drawn grade is capped: a copy above Legendary shows as Legendary, and
                // division 3 shows as 1. The comparison below uses the uncapped grade.
                shown = (Math.Clamp(registered.Tier, 0, UnionGrades.PermanentTier), registered.Division > 0 ? 1 : 0);
            }
            test = !entry.permanentActive;
        }
        UnionGrades.Draw(card, hero, shown.Tier, shown.Division, inactive: false);
        if (!test)
            return false;
        // The cast to a nullable tuple makes an empty bag give null; without it FirstOrDefault
        // would give (0, 0), which looks like a real grade.
        var best = Player
            .Inventory.FindFromItemId(hero.catalogId)
            .Select(UnionGrades.GradeOf)
            .OrderByDescending(grade => grade.Tier)
            .ThenByDescending(grade => grade.Division)
            .Cast<(int Tier, int Division)?>()
            .FirstOrDefault();
        return best is { } top && (registered.Tier < top.Tier || registered.Division < top.Division);
    }

    protected override Node Layout() =>
        Skin.Card(
                Ui.Column(
                        Ui.Image(out imgBanner).Size(790f, 130f),
                        Ui.Row(Skin.Label(out txtTitle).Grow(), Skin.Label(out txtProgress)).Gap(12f).Width(790f),
                        Skin.Bar(out sliderProgress, Plates.Green).Height(24f).Width(790f),
                        Ui.Row().Gap(14f).Rows(out contentHeroes)
                    )
                    .Gap(8f),
                Skin.RedDot(out notiGO)
            )
            .Width(840f)
            .OnClick(() => OnChosen?.Invoke(this));
}
