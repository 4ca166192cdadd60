namespace Ombrelis.Features.PvE;

/// <summary>
/// A hidden challenge map: its picture, and one stage node a stage as its children in path order, winding up from the
/// bottom. The map's own height is the height the map scrolls over. Its pieces are the skin's, so it puts them up
/// itself when the map is placed.
/// </summary>
[Authored]
public sealed class HiddenChallengeMap : Component
{
    /// <summary>The picture the map is drawn on.</summary>
    public string picture = "";

    /// <summary>How many stages the map's path holds, as many as its row lists.</summary>
    public int stages;

    protected override void OnCreate()
    {
        var rect = SceneObject.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (new(0.5f, 0.5f), new(0.5f, 0.5f));
        rect.SizeDelta = new(Viewport.ReferenceWidth, HiddenChallengeMapPath.HeightOf(stages));
        // A copy of a map that stands has its picture and nodes already.
        if (SceneObject.GetComponent<Image>() is not null)
            return;
        var drawing = SceneObject.AddComponent<Image>();
        (drawing.Sprite, drawing.KeepAspect) = (SpriteResource.Instance.OrNull()?.GetSprite(picture), true);
        for (var i = 0; i < stages; i++)
        {
            var node = Ui.View<StageChallenge>().At(Anchor.Bottom).Pivot(Anchor.Center).Build(SceneObject);
            node.RectTransform.AnchoredPosition = HiddenChallengeMapPath.PointOf(i);
        }
    }
}
