namespace Ombrelis.Features.PvP;

/// <summary>
/// The badges of the first three places and the plain one of every other, stacked and hidden in place order, as the
/// boards, the arena's rewards and the tournament's players show a place.
/// </summary>
static class PlaceBadges
{
    static readonly string[] Sprites = ["img_rank_1", "img_rank_2", "img_rank_3", "img_rank_slot"];

    /// <summary>The four badges at a size, each handed to <paramref name="bind"/> with its index to be kept.</summary>
    public static Node[] Of(float size, Func<int, Node, Node> bind) =>
        [.. Sprites.Select((sprite, index) => bind(index, Ui.Image($"Sprites/Badges/{sprite}").Size(size)).Hidden())];

    /// <summary>Shows the badge at a place's index from 0, the plain one for every place past the third.</summary>
    public static void Show(SceneObject[] badges, int index)
    {
        for (var i = 0; i < badges.Length; i++)
            badges[i].SetActive(i == Math.Clamp(index, 0, badges.Length - 1));
    }
}
