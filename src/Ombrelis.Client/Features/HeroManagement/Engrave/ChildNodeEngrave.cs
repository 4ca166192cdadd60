namespace Ombrelis.Features.HeroManagement;

/// <summary>One node of an engrave tree: dark while locked, pulsing while it may be raised, bright once levelled.</summary>
public sealed class ChildNodeEngrave : View
{
    public const byte Locked = 0,
        Available = 1,
        Levelled = 2;

    public float speed = 2.8f;
    public float curTime;
    public byte canUpgrade;

    Plate face = null!;
    Image picture = null!;
    bool isMajor;

    /// <summary>Whether the node is a major one, drawn larger.</summary>
    public bool IsMajor => isMajor;

    /// <summary>The object's name read as a number.</summary>
    public int NodeId => int.TryParse(SceneObject.Name, out var id) ? id : 0;

    public void Init(bool major, byte state)
    {
        (isMajor, canUpgrade) = (major, state);
        var race = PopupEngraveHero.raceHero;
        var glow = StageColours.Of(race).Glow;
        face.Style = Plates.Card with
        {
            IsEllipse = true,
            Fill = glow,
            FillTo = StageColours.Of(race).Sky,
            Outline = new(Palette.Gold, major ? 8f : 5f),
        };
        RectTransform.SizeDelta = major ? new(150f, 150f) : new(80f, 80f);
        // The node's own picture, when the menu's atlas holds one for the race; the drawn face stands in otherwise.
        var sprite = SpriteResource.Instance.spriteAtlasMainMenu?.GetSprite(
            "engrave_" + race.ToString().ToLowerInvariant() + (major ? "_bnode" : "_snode")
        );
        picture.Sprite = sprite;
        picture.SceneObject.SetActive(sprite is not null);
        face.Color = state switch
        {
            Locked => new(0f, 0f, 0f, 50f / 255f),
            Available => new(230f / 255f, 230f / 255f, 230f / 255f, 180f / 255f),
            Levelled => Color.White,
            _ => face.Color,
        };
        picture.Color = face.Color;
    }

    protected override void OnUpdate()
    {
        curTime += Time.Delta * speed;
        if (canUpgrade != Available)
            return;
        var x = Math.Clamp(curTime % 2f, 0f, 2f);
        var p = 1f - Math.Abs(x - 1f);
        face.Color = face.Color with { A = (135 + (int)(120 * p)) / 255f };
        picture.Color = face.Color;
    }

    void OnClicked() =>
        MessageBus.Send(MessageType.OnClickedNodeEngrave, this, (NodeId, canUpgrade != Locked, SceneObject));

    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Card).Bind(out face), Ui.Image(out picture).Stretch(0f).PassThrough().Hidden())
            .Size(80f)
            .OnClick(OnClicked);
}
