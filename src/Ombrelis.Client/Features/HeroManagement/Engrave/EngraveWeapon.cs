namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// A race's weapon of a class, drawn large behind the engrave tree that it carries: the picture first, then the
/// eight nodes over it. Its pieces are the skin's, so it puts them up itself when the weapon is placed.
/// </summary>
[Authored]
public sealed class EngraveWeapon : Component
{
    /// <summary>The picture of the weapon.</summary>
    public string picture = "";

    protected override void OnCreate()
    {
        var rect = SceneObject.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // A copy of a weapon that stands has its picture and tree already.
        if (SceneObject.GetComponentInChildren<NodesEngrave>(includeInactive: true) is not null)
            return;
        var sprite = SpriteResource.Instance.OrNull()?.GetSprite(picture);
        Ui.Image(sprite).Size(720f, 720f).Alpha(0.85f).PassThrough().Name("weapon").Build(SceneObject);
        var tree = Ui.View<NodesEngrave>().Stretch(0f).Build(SceneObject).GetComponent<NodesEngrave>()!;
        // The weapon is drawn here, at its full size, in place of the tree's faint stand-in.
        tree.bg_weapon.SceneObject.SetActive(false);
    }
}
