namespace Ombrelis.Features.PvP;

/// <summary>The colosseum's join panel: what each league above the first pays at the season's end, and the join.</summary>
public sealed partial class UIInfinityColosseumEntry : View
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    public void Setup() =>
        contentReward.Show(
            ColosseumLeagues.FirstRows(row => !row.rank.Contains("Bronze")),
            (row, season) =>
            {
                var league = ColosseumLeagues.NameOf(season.rank);
                row.Load(
                    ColosseumLeagues.Icon(league),
                    ColosseumLeagues.Title(league),
                    ColosseumLeagues.Figure(season.GetMinMaxPoint().max),
                    GameShareUtils.ConvertCustomItemToGiftPack(season.ItemRewards)
                );
            }
        );

    public void OnClickedJoin() =>
        ServerAPINetwork.SendRequest(
            new ColosseumActiveRequest(),
            // A refusal is the request layer's to tell; the panel stays for another tap.
            (_, _) => MessageBus.Send(PopupInfinityColosseum.OnActiveColosseumSuccess)
        );
}
