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
    readonly int targetIdxFormation = character.Controller?.idxFormation ?? -1;
    StatusShown? OnEnableStatus;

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

    /// <summary>Shows the icon while its state holds, and answers whether it shows.</summary>
    public bool Refresh()
    {
        var icon = image.SceneObject;
        var wasShown = icon.ActiveSelf;
        var isShown = value.IsTrue() && character.OrNull() is { IsDied: false };
        if (isShown != wasShown)
            icon.SetActive(isShown);
        fade.FillAmount =
            value.IsForce || value.TotalTime == 0f ? 0f : 1f - Maths.Clamp01(value.RemainTime / value.TotalTime);
        if (isShown && !wasShown)
            OnEnableStatus?.Invoke(character, eStatus, targetIdxFormation, value.TotalTime);
        return icon.ActiveSelf;
    }
}
