/*
 * Gathers the texts and objects on the screen as Spots, and describes the whole screen in words
 * for failure reports.
 */
namespace Ombrelis.Dev.Play;

/// <summary>What a player sees at this moment.</summary>
static class Screen
{
    /// <summary>Back to front, without markup and each on one line. Those behind a dialog are among them.</summary>
    public static IEnumerable<(string Text, Spot Spot)> Texts() =>
        Canvases
            .FindVisible<Text>()
            .Select(shown => (Text: shown.Widget.PlainText.ReplaceLineEndings(" ").Trim(), Spot: Spot.Of(shown)))
            .Where(shown => shown.Text.Length > 0);

    /// <summary>
    /// The path matches whole segments from its end. Spot.Of gives null for an object with nothing
    /// on the screen, and OfType drops it.
    /// </summary>
    public static IEnumerable<Spot> Objects(string path) =>
        Scenes
            .All()
            .Where(each => $"/{each.Path}".EndsWith($"/{path}", StringComparison.Ordinal))
            .Select(Spot.Of)
            .OfType<Spot>();

    public static string Describe()
    {
        var texts = Texts().ToList();
        // A plain caption that listens to nothing still counts as in front, hence mustRespond is
        // false. A lookup gives an empty sequence for a missing key, so either group may be
        // absent.
        var inFront = texts.ToLookup(
            shown => shown.Spot.Obstacle(mustRespond: false) is null,
            shown => $"\"{shown.Text}\""
        );
        // Several components of one object may listen, so DistinctBy keeps a single entry for it.
        var controls = Canvases
            .FindVisible<Component>()
            .Where(shown => Spot.Responds(shown.Widget))
            .Select(Spot.Of)
            .Where(spot => spot.Obstacle(mustRespond: true) is null)
            .DistinctBy(spot => spot.Object);
        string[] lines =
        [
            $"scene: {Scenes.ActiveName}",
            $"texts: {string.Join(' ', inFront[true])}",
            $"covered texts: {string.Join(' ', inFront[false])}",
            "can be tapped:",
            .. controls.Select(spot => $"  {spot.Object.Name} at {spot.Point.X:0},{spot.Point.Y:0}{LabelOf(spot)}"),
        ];
        return string.Join('\n', lines);

        // Collects the texts whose nearest listening object is this control, so a button is listed
        // with its own caption.
        string LabelOf(Spot control) =>
            string.Concat(
                texts
                    .Where(shown => Spot.ResponderOf(shown.Spot.Object) == control.Object)
                    .Select(shown => $" \"{shown.Text}\"")
            );
    }
}
