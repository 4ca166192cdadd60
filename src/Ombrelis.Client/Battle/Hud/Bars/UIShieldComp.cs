namespace Ombrelis.Battle;

/// <summary>The strip on a unit's bar that has a segment for each kind of shield.</summary>
public sealed class UIShieldComp : View
{
    public Plate imgAll = null!;
    public Plate imgMagic = null!;
    public Plate imgPhysic = null!;

    /// <summary>The strip's whole width, which the shields and the unit's health share between them.</summary>
    public float WIDTHPIXEL = HPBarController.WIDTH;

    /// <summary>The unit's shields by kind of damage; its bar reads their total.</summary>
    public ShieldManager.ShieldComp? _Shield;

    public ICharacter? _Character;

    public void Init(ICharacter unit, ShieldManager.ShieldComp shield) => (_Character, _Shield) = (unit, shield);

    // A bar that went down with its battle stays in the pool's list until the pool next makes one.
    protected override void OnDestroy() => (_Character, _Shield) = (null, null);

    /// <summary>
    /// Sizes the segments over the larger of the shields and the unit's health: shields below the health take their
    /// share of the strip beside it, shields above it share the strip alone.
    /// </summary>
    public void Recalculate(ShieldManager.ShieldComp shield)
    {
        _Shield = shield;
        var whole = Math.Max(shield.Total, (_Character as CCharacter)?.MaxHP ?? 0L);
        Draw(whole > 0f ? WIDTHPIXEL / whole : 0f);
    }

    /// <summary>Sizes the segments, and gives their width together.</summary>
    public float Draw(float widthPerPoint) =>
        Draw(imgAll, DamageType.All, widthPerPoint)
        + Draw(imgMagic, DamageType.Magical, widthPerPoint)
        + Draw(imgPhysic, DamageType.Physical, widthPerPoint);

    protected override Node Layout() =>
        Ui.Row(
            Segment(out imgAll, Color.White),
            Segment(out imgMagic, Palette.Violet),
            Segment(out imgPhysic, Palette.Blue)
        );

    static Node Segment(out Plate segment, Color color) =>
        Ui.Plate(new(color) { Radius = 3f, Outline = new(Palette.Outline, 1.5f) })
            .Size(0f, 8f)
            .Hidden()
            .Bind(out segment);

    float Draw(Plate segment, DamageType kind, float widthPerPoint)
    {
        var width = (_Shield?[kind] ?? 0f) * widthPerPoint;
        segment.SetActive(width > 0f);
        if (width > 0f)
            segment.RectTransform.Width = width;
        return width;
    }
}
