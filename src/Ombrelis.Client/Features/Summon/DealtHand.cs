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
}
