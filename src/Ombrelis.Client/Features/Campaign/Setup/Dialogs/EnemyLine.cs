namespace Ombrelis.Features.Campaign;

/// <summary>One enemy formation of a stage: five places, a hollow where a slot holds nobody.</summary>
public sealed class EnemyLine : View
{
    const int Slots = 5;

    RowList<EnemySlot> slots = null!;

    public void Show(Dictionary<int, BattleHeroInfo> formation) =>
        slots.Show(Enumerable.Range(0, Slots), (slot, index) => slot.Show(formation.GetValueOrDefault(index)));

    protected override Node Layout() => Ui.Row().Gap(14f).Rows(out slots, Ui.View<EnemySlot>());
}
