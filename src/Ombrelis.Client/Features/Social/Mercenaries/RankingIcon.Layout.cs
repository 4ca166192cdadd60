namespace Ombrelis.Features.Social;

public sealed partial class RankingIcon
{
    Image iconRank = null!;

    /// <summary>The badge sprites by index: none for no rank, then bronze, silver and gold.</summary>
    public List<Sprite?> rankIcon =
    [
        .. ((string[])["img_rank_slot", "img_rank_3", "img_rank_2", "img_rank_1"]).Select(name =>
            Resources.Load<Sprite>("Sprites/Badges/" + name)
        ),
    ];

    /// <summary>Shown for ranks above 0, where a holder gives one.</summary>
    public SceneObject? subRank;

    protected override Node Layout() =>
        Ui.Stack(Ui.Image(out iconRank, rankIcon[0]).Stretch(0f)).Size(96f).Name("RankingIcon");
}
