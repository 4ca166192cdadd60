using QUV.Rune;

namespace Ombrelis.Features.Runes;

/// <summary>A rune picked from the list, with the player's living heroes of the run that it fits.</summary>
public class PnlChosenRune : View
{
    protected UIRuneComp comp = null!;
    protected RowList<UIRuneHero> buffed_heroes = null!;

    public virtual void LoadUI(UIRuneComp card, PopupChooseRune.Param list)
    {
        if (GameManager.PlayerMe is not { } player || card.confRune is not { } rune)
            return;
        comp.LoadUI(rune, list, -1);
        var sorted = SortedHeroes(player);
        var records = list.gameMode switch
        {
            GameMode.MATRIX => player.Data.KeyMatrix.matrix.listHeroes,
            GameMode.DUNGEON => player.Data.KeyGameMode.DungeonMode.listHeroes,
            _ => null,
        };
        if (records is null)
            return;
        Fill(
            sorted,
            rune.id,
            hero => !records.Exists(entry => entry.instanceId == hero.ItemInstanceId && entry.status == HeroStatus.DIED)
        );
    }

    protected static List<ItemInstance> SortedHeroes(ClientDataPlayer player) =>
        [.. player.Inventory.GetListHeroesInstance().OrderByDescending(player.GetLevelHero)];

    /// <summary>Walks the heroes from the lowest level up, listing those that pass and fit the rune.</summary>
    protected void Fill(List<ItemInstance> sorted, int runeId, Func<ItemInstance, bool> passes)
    {
        var data = RuneDatabase.GetRuneById(runeId);
        buffed_heroes.Clear();
        for (var i = sorted.Count - 1; i >= 0; i--)
            if (passes(sorted[i]) && Fits(sorted[i], data))
                buffed_heroes.Add().LoadUI(sorted[i], false, true, true);
    }

    /// <summary>A hero fits when it is of the rune's race, if any, and of one of its classes.</summary>
    public static bool Fits(ItemInstance hero, ItemRuneData? rune)
    {
        if (rune is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return false;
        if (
            rune.raceActiveRequired != RaceActiveRune.All
            && row.races.ToEnum<RaceActiveRune>() != rune.raceActiveRequired
        )
            return false;
        return rune.classesActiveRequired.Contains(ClassActiveRune.All)
            || rune.classesActiveRequired.Contains(row.classes.ToEnum<ClassActiveRune>());
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(out comp),
                Ui.Scroll(Ui.Grid(4).Gap(14f).Rows(out buffed_heroes, Ui.View<UIRuneHero>().Size(150f))).Height(330f)
            )
            .Gap(16f)
            .Padding(20f)
            .Background(Plates.Well);
}

/// <summary>The same panel in team setup: the heroes of the formation being set up that the rune fits.</summary>
public sealed class PnlChosenRuneBattle : PnlChosenRune
{
    public override void LoadUI(UIRuneComp card, PopupChooseRune.Param list)
    {
        if (GameManager.PlayerMe is not { } player || card.confRune is not { } rune)
            return;
        comp.LoadUI(rune, list, -1);
        var formation = (GameManager.instance.OrNull()?.GetListFormationByGameMode(PopupSetupTeam.param) ?? [])
            .Values.Select(entry => entry.instanceId)
            .ToHashSet();
        Fill(SortedHeroes(player), rune.id, hero => formation.Contains(hero.ItemInstanceId));
    }
}

/// <summary>A hero portrait in the rune panels.</summary>
public sealed class UIRuneHero : HeroTierComp
{
    public override void LoadUI(ItemInstance hero, bool isGetTrueLevel, bool changeItemName, bool fromPortraitUI) =>
        base.LoadUI(hero, isGetTrueLevel, true, false);
}
