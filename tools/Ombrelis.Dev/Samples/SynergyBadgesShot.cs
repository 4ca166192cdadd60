/*
 * Fills a grid with synergy badges and sets units with health bars and shield charges beneath the
 * same overlay. Pose builds the grid first, loads the leading badges from the boards table and the
 * last three through ShowClass, and then equips every other unit.
 */
namespace Ombrelis.Dev.Samples;

/// <summary>
/// Every synergy badge that a board can call up, two class badges and the tiny mechs' badge, and shield charges beside
/// three units.
/// </summary>
sealed class SynergyBadgesShot : BattleViewShot
{
    static readonly (ERace Race, int Count)[][] boards =
    [
        [],
        [(ERace.Elf, 2)],
        [(ERace.Human, 3)],
        [(ERace.Elf, 3), (ERace.Goblin, 2)],
        [(ERace.Beast, 3), (ERace.God, 1)],
        [(ERace.Undead, 5)],
        [(ERace.Demon, 1)],
        [(ERace.Demon, 2)],
        [(ERace.Demon, 3)],
        [(ERace.Demon, 4)],
        [(ERace.Demon, 5)],
        [(ERace.Demon, 1), (ERace.Human, 3)],
        [(ERace.Demon, 2), (ERace.Elf, 3)],
        [(ERace.Demon, 1), (ERace.Goblin, 4)],
    ];

    public override void Pose(HeadlessHost host)
    {
        var hud = Ui.Canvas("Synergies", 2).Build();
        List<RaceActiveComp> badges = [];
        // One badge for each board and three more for ShowClass: 14 + 3 = 17, in rows of five.
        // BindInto collects them in the list that the code below indexes.
        Ui.Grid(5, Ui.Repeat(boards.Length + 3, _ => Ui.View<RaceActiveComp>().BindInto(badges)))
            .Cells(150f, 150f)
            .Gap(24f)
            .At(Anchor.Top, 0f, -140f)
            .Pivot(Anchor.Top)
            .Build(hud);
        // Zip stops after the last board, which leaves the three badges at the end of the list
        // free for ShowClass. Another class badge needs the 3 above raised as well.
        foreach (var (board, badge) in boards.Zip(badges))
            badge.LoadNodeActive(new(board.Select(count => KeyValuePair.Create(count.Race, count.Count))), "Player");
        ShowClass(badges[^3], "Knight", 2);
        ShowClass(badges[^2], "Mage", 4);
        ShowClass(badges[^1], TinyMechActive.RowId, 5);

        var units = Enumerable.Range(0, 6).Select(index => Stand(index, columns: 3, rowGap: 9.5f)).ToList();
        // Even indexes are the allies that Stand makes. Units 0, 2 and 4 get 1000, 700 and 400
        // health and 1, 2 and 3 shield charges.
        foreach (var (unit, index) in units.Select((unit, index) => (unit, index)).Where(pair => pair.index % 2 == 0))
        {
            (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.currentHP) = (1000, 1000 - index * 150);
            BarOf(unit).SetActiveByGamePhase(GamePhase.BATTLE);
            var shields = Ui.View<WukongShieldComp>().Build<WukongShieldComp>(hud);
            (shields.offsetX, shields.offsetY) = (2.6f, 1.4f);
            shields.LoadData(unit.Transform, 1 + index / 2);
        }
        host.Wait(0.3f);
    }

    static void ShowClass(RaceActiveComp badge, string className, int count)
    {
        // A name that is no EClass member falls back to None, while the icon and the table row are
        // still looked up by the name itself.
        badge.eClass = Enum.TryParse<EClass>(className, out var kind) ? kind : EClass.None;
        badge.Icon.Sprite = SpriteResource.Instance.GetHeroClassSprite(className);
        badge.LoadNodeActive(ConfigTables.configBuffClassNew.GetConfigById(className)!, count, "Player");
    }
}
