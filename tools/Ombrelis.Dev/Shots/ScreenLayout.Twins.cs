using Ombrelis.UI;

namespace Ombrelis.Dev.Shots;

/// <summary>
/// A card left without its person: of two cards built alike and laid side by side (the two sides of a fight, the places
/// of a podium), one shows an avatar and a name, and the other still tells something about its own (a result, a rank)
/// with its avatar and its name empty, as when the figures behind it never arrived.
/// </summary>
static partial class ScreenLayout
{
    /// <summary>How deep two cards are compared for being built alike.</summary>
    const int ShapeDepth = 6;

    public static IEnumerable<string> EmptyCards() => EmptyCards(Drawn());

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    internal static IEnumerable<string> EmptyCards(IReadOnlyList<Visible<Graphic>> drawn)
    {
        var seen = drawn.Where(item => !Faded(item.Widget)).Select(item => item.Widget).ToHashSet();
        HashSet<SceneObject> avatars = [];
        foreach (var graphic in seen)
        {
            if (
                graphic is Image { Sprite: not null }
                && graphic.SceneObject.GetComponentInParent<AvatarComp>() is { } avatar
            )
                avatars.Add(avatar.SceneObject);
        }
        List<string> faults = [];
        // Each card is judged once, against the first full one built like it.
        HashSet<SceneObject> judged = [];
        foreach (var avatar in avatars)
        {
            // The rows of a list hold what comes in many kinds, as a notice among a chat's messages or a milestone
            // that no one has reached yet among those with their first to reach them.
            if (TwinsOf(avatar) is not var (card, twins) || InList(card))
                continue;
            foreach (var twin in twins.Where(judged.Add))
            {
                if (Emptied(card, avatar, twin, seen) is { } fault)
                    faults.Add(fault);
            }
        }
        return faults;
    }

    /// <summary>What a card built like a full one lacks: its avatar, and a text the full one fills.</summary>
    static string? Emptied(SceneObject card, SceneObject avatar, SceneObject twin, HashSet<Graphic> seen)
    {
        if (At(twin, PathFrom(card, avatar)) is { } other && ShowsPicture(other, seen))
            return null;
        var told = Filled(twin, seen).ToList();
        if (told.Count == 0)
            return null;
        var toldAt = told.Select(text => PathFrom(twin, text.SceneObject)).ToHashSet();
        return Filled(card, seen).FirstOrDefault(text => !toldAt.Contains(PathFrom(card, text.SceneObject))) is { } name
            ? $"the card {twin.Path} shows \"{told[0].PlainText}\" with no avatar and nothing where {card.Path} shows its avatar and \"{name.PlainText}\""
            : null;
    }

    /// <summary>The card that holds an avatar and those built alike beside it: the nearest level that has any.</summary>
    static (SceneObject Card, List<SceneObject> Twins)? TwinsOf(SceneObject avatar)
    {
        for (
            var (card, depth) = (avatar, 0);
            card.Parent is { } parent && depth < ShapeDepth;
            (card, depth) = (parent, depth + 1)
        )
        {
            var shape = Shape(card, ShapeDepth);
            List<SceneObject> twins =
            [
                .. parent.Children.Where(sibling =>
                    sibling != card && sibling.ActiveInHierarchy && Shape(sibling, ShapeDepth) == shape
                ),
            ];
            if (twins.Count > 0)
                return (card, twins);
        }
        return null;
    }

    /// <summary>
    /// How an object is built: its name, its components and, to a depth, its children's. An avatar counts whole, since
    /// one that plays an animation holds more than one that does not.
    /// </summary>
    static string Shape(SceneObject node, int depth)
    {
        var own = $"{node.Name}[{string.Join(",", node.Components.ToArray().Select(part => part.GetType().Name))}]";
        return depth == 0 || node.Children.Count == 0 || node.GetComponent<AvatarComp>() is not null
            ? own
            : $"{own}({string.Join(";", node.Children.Select(child => Shape(child, depth - 1)))})";
    }

    /// <summary>The texts with something to read that show within a card.</summary>
    static IEnumerable<Text> Filled(SceneObject card, HashSet<Graphic> seen) =>
        seen.OfType<Text>()
            .Where(text => text.SceneObject.IsInside(card) && text.PlainText.Trim().Length > 0)
            .Where(text => text.SceneObject.GetComponentInParent<AvatarComp>() is null);

    static bool ShowsPicture(SceneObject avatar, HashSet<Graphic> seen) =>
        seen.Any(graphic => graphic is Image { Sprite: not null } && graphic.SceneObject.IsInside(avatar));

    /// <summary>Where an object stands within a card, as the child's place at each step down.</summary>
    static string PathFrom(SceneObject card, SceneObject node)
    {
        List<int> steps = [];
        for (var at = node; at != card && at.Parent is { } parent; at = parent)
            steps.Add(IndexIn(parent, at));
        steps.Reverse();
        return string.Join("/", steps);
    }

    static int IndexIn(SceneObject parent, SceneObject child)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] == child)
                return i;
        }
        return -1;
    }

    /// <summary>The object at a place within a card, if the card has one there.</summary>
    static SceneObject? At(SceneObject card, string path)
    {
        var node = card;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var index = int.Parse(step, System.Globalization.CultureInfo.InvariantCulture);
            if (index < 0 || index >= node.Children.Count)
                return null;
            node = node.Children[index];
        }
        return node;
    }

    static bool InList(SceneObject card) =>
        card.GetComponentInParent<ScrollView>() is { } list && card.IsInside(list.Content.SceneObject);
}
