using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>How the summon reveals deal their cards: one alone stands large, ten lie in two rows of five.</summary>
public static class DealtHand
{
    const float TenScale = 0.63f;

    // Two rows of five, the lower one set in a little, as a dealt hand.
    static readonly Vector2[] TenCardPos =
    [
        new(-400f, 230f),
        new(-200f, 250f),
        new(0f, 260f),
        new(200f, 250f),
        new(400f, 230f),
        new(-400f, -120f),
        new(-200f, -100f),
        new(0f, -90f),
        new(200f, -100f),
        new(400f, -120f),
    ];

    /// <summary>The card at <paramref name="index"/>: the container's own there, else a new copy of the template.</summary>
    public static SceneObject Card(SceneObject container, SceneObject template, int index)
    {
        var card = container.Children.Count > index ? container.Children[index] : template.Copy(container);
        card.Name = "card_" + index.ToString(CultureInfo.InvariantCulture);
        return card;
    }

    /// <summary>Lays out the card at <paramref name="index"/> of <paramref name="count"/>; a lone one at <paramref name="aloneY"/>.</summary>
    public static void Place(RectTransform rect, int index, int count, float aloneY) =>
        (rect.AnchoredPosition, rect.LocalScale) =
            count > 1
                ? (TenCardPos[index % TenCardPos.Length], new Vector3(TenScale, TenScale, TenScale))
                : (new Vector2(0f, aloneY), Vector3.One);

    /// <summary>Where a hand of one or of ten lies, with the animator that deals it.</summary>
    public static Node Table(out SceneObject container, out Animator animator, string name) =>
        Ui.Stack()
            .Name(name)
            .Size(1080f, 1200f)
            .At(Anchor.Center, 0f, 40f)
            .With(out animator, graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Summon/SummonReveal"))
            .Bind(out container);

    /// <summary>
    /// Deals the laid cards a frame later: ten with the open-all button held back until they have landed, else the one.
    /// </summary>
    public static IEnumerable<Wait> Deal(Animator ten, Animator one, Button openAll, Func<bool> many)
    {
        ten.SceneObject.SetActive(false);
        one.SceneObject.SetActive(false);
        yield return Wait.EndOfFrame;
        ten.SceneObject.SetActive(true);
        one.SceneObject.SetActive(true);
        if (many())
        {
            openAll.SceneObject.SetActive(false);
            ten.Play("Summon10Card_Appear");
            Delay.Call(ten.Length, () => openAll.SceneObject.OrNull()?.SetActive(true));
        }
        else
            one.Play("Summon1Card_Appear");
    }

    /// <summary>A dealt card: its glow and burst behind it, its back, and its face, turned away until it is flipped.</summary>
    public static Node CardBody(out Image glow, out Image burst, out Image back, Node face) =>
        Ui.Stack(
                Ui.Image(out glow, Resources.Load<Sprite>("Sprites/Summon/summon_glow"))
                    .Name("Glow")
                    .Size(640f)
                    .Alpha(0f)
                    .With<Spinner>(spinner => spinner.DegreesPerSecond = 10f)
                    .PassThrough(),
                Ui.Image(out burst, Resources.Load<Sprite>("Sprites/Summon/summon_burst"))
                    .Name("Burst")
                    .Size(520f)
                    .Alpha(0f)
                    .PassThrough(),
                Ui.Stack(Ui.Image(out back)).Name("Back"),
                face.Name("Face").Scale(0f, 1f)
            )
            .Name("Body");
}
