namespace Ombrelis.Battle;

/// <summary>One icon over a unit, bound to one of its crowd-control states. A dial darkens it as its time passes.</summary>
public sealed class UIStatus(
    BaseCharacter character,
    UIStatus.EnumStatus eStatus,
    CCValueType value,
    Image image,
    FillableGraphic fade
)
{
    /// <summary>A forced state's dial is emptied once it shows more than this.</summary>
    public static readonly float EPSILON = 1e-8f;

    readonly int targetIdxFormation = character.Controller?.idxFormation ?? -1;
    StatusShown? OnEnableStatus;

    // What the icon was last given, kept here: every state of every unit is asked each tick, and reading the icon's
    // objects back costs more than the state's own answer. Nothing else shows or hides an icon while it is bound.
    bool shown = image.SceneObject.ActiveSelf;
    float fill = float.NaN;

    public delegate void StatusShown(BaseCharacter unit, EnumStatus status, int idxFormation, float totalTime);

    /// <summary>Replays store these numbers.</summary>
    public enum EnumStatus
    {
        None,
        Silent,
        Mesmer,
        Root,
        Stun,
        Airbone,
        Terrify,
        AmeMark,
        KaiMark,
        RowanMark,
        Taunt,
        Disarm,
        Sleep,
        Blind,
        Statis,
        Hex,
        Stone,
    }

    public CCValueType CCValue => value;
    public Image Image => image;
    public FillableGraphic Fade => fade;

    public void Subscribe(StatusShown callback) => OnEnableStatus = callback;

    public void Unsubscribe() => OnEnableStatus = null;

    /// <summary>As <see cref="Refresh"/> for a battle that nothing paints: asks the state and tells of its coming up.</summary>
    public void Hear()
    {
        var isShown = value.IsTrue() && character.OrNull() is { IsDied: false };
        if (isShown && !shown)
            OnEnableStatus?.Invoke(character, eStatus, targetIdxFormation, value.TotalTime);
        shown = isShown;
    }

    /// <summary>Shows the icon while its state holds, and answers whether it shows.</summary>
    public bool Refresh()
    {
        var wasShown = shown;
        var isShown = value.IsTrue() && character.OrNull() is { IsDied: false };
        if (isShown != wasShown)
        {
            var icon = image.SceneObject;
            icon.SetActive(isShown);
            shown = icon.ActiveSelf;
        }
        var passed =
            value.IsForce || value.TotalTime == 0f ? 0f : 1f - Maths.Clamp01(value.RemainTime / value.TotalTime);
        if (passed != fill)
            fade.FillAmount = fill = passed;
        if (isShown && !wasShown)
            OnEnableStatus?.Invoke(character, eStatus, targetIdxFormation, value.TotalTime);
        return shown;
    }
}
