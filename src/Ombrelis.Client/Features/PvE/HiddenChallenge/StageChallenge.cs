/*
 * Draws one stage of a challenge map as a tappable node with up to three stars. Setup compares the
 * stage's number with the first uncleared one to decide whether it can be attacked and whether its
 * stars are shown, then has ShowStars light them. A tap passes the view itself to the caller's
 * action, for a locked stage too, so the receiver has canAttack to go by.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>A stage on a hidden challenge map: its number, its node and the stars won there.</summary>
public sealed class StageChallenge : View
{
    readonly List<Image> stars = [];
    Image node = null!;
    Text number = null!;

    Sprite starHigh = null!;
    Sprite starSlot = null!;
    /// <summary>
    /// The picture for a stage with exactly three targets; node1 serves for any other number.
    /// </summary>
    Sprite node3 = null!;
    Sprite node1 = null!;

    public ConfigFormationHiddenChallenge? loadStage;
    public bool canAttack;
    Action<StageChallenge>? onTap;

    public int Number { get; private set; }

    protected override void OnCreate()
    {
        starHigh = Skin.Glyph("star");
        starSlot = SpriteResource.Instance.GetSprite("hc_star_slot")!;
        node3 = SpriteResource.Instance.GetSprite("Icon_WorldMapLightBanner")!;
        node1 = SpriteResource.Instance.GetSprite("Icon_WorldMapDarkBanner")!;
    }

    /// <param name="current">The first stage not yet cleared, which gets a copy of the marker on its centre.</param>
    public void Setup(
        ConfigFormationHiddenChallenge stage,
        int n,
        int current,
        int won,
        SceneObject marker,
        Action<StageChallenge> onTap
    )
    {
        (loadStage, Number, this.onTap) = (stage, n, onTap);
        SceneObject.Name = "stage_" + n.ToString(CultureInfo.InvariantCulture);
        number.Value = n.ToString(CultureInfo.InvariantCulture);
        if (n == current)
        {
            // A copy is placed under this node, so the caller's marker itself is neither moved nor
            // shown.
            var placed = marker.Copy(SceneObject);
            // Behind the stars and the node's picture, so that it lights the node up round its edge.
            placed.SetAsFirstSibling();
            placed.Transform.LocalPosition = Vector3.Zero;
            placed.SetActive(true);
        }
        var threeTargets = stage.enemyStageRequires.Count == 3;
        node.Sprite = threeTargets ? node3 : node1;
        // Cleared stages stay open. With current at 4, stages 1 to 4 can be attacked and 5 cannot.
        canAttack = n <= current;
        // The stars share one row, so switching their parent hides them together on a locked
        // stage.
        var group = stars[0].SceneObject.Parent!;
        group.SetActive(n <= current);
        // Only a cleared stage lights its stars; the current one shows empty slots whatever won
        // holds.
        ShowStars(n < current ? won : 0, threeTargets);
    }

    /// <summary>
    /// Puts all the stars back to grey slots first, so nothing from an earlier call remains, then
    /// lights them for the stage's kind.
    /// </summary>
    void ShowStars(int count, bool threeTargets)
    {
        foreach (var star in stars)
        {
            star.Sprite = starSlot;
            star.Grey = true;
            star.SceneObject.SetActive(true);
        }
        if (threeTargets)
        {
            // The smaller bound keeps a count above three from running past the list.
            for (var i = 0; i < Math.Min(count, stars.Count); i++)
                (stars[i].Sprite, stars[i].Grey) = (starHigh, false);
            return;
        }
        // Without three targets only the middle star is used, and any count but zero lights it.
        stars[0].SceneObject.SetActive(false);
        stars[2].SceneObject.SetActive(false);
        if (count != 0)
            (stars[1].Sprite, stars[1].Grey) = (starHigh, false);
    }

    void OnTap() => onTap?.Invoke(this);

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Ui.Repeat(3, _ => Ui.Image().Size(56f).BindInto(stars))).Gap(4f),
                Ui.Stack(Ui.Image(out node).Size(190f), Ui.Text(out number, Lettering.Title).FontSize(64f)).Size(200f)
            )
            .Gap(4f)
            .OnClick(OnTap);
}
