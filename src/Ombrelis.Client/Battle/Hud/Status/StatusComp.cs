using static Ombrelis.Battle.UIStatus;

namespace Ombrelis.Battle;

/// <summary>The row of status icons over one unit.</summary>
public sealed class StatusComp : View
{
    public const string TemplateName = nameof(StatusComp);

    static readonly PlateStyle dial = new(Palette.Well with { A = 0.6f }) { IsEllipse = true };

    static readonly (EnumStatus Status, string Icon, Func<BaseCharacter, CCValueType> State)[] kinds =
    [
        (EnumStatus.Silent, "status_silence", unit => unit.Silent),
        (EnumStatus.Mesmer, "status_charm", unit => unit.Mesmerize),
        (EnumStatus.Root, "status_root", unit => unit.Rooted),
        (EnumStatus.Stun, "status_stun", unit => unit.Stun),
        (EnumStatus.Airbone, "status_airborne", unit => unit.AirBone),
        (EnumStatus.Terrify, "status_terror", unit => unit.Terrify),
        (EnumStatus.Taunt, "status_taunt", unit => unit.Taunt),
        (EnumStatus.Disarm, "status_disarm", unit => unit.Disarm),
        (EnumStatus.Sleep, "status_sleep", unit => unit.Sleep),
        (EnumStatus.Statis, "status_stasis", unit => unit.Stasis),
        (EnumStatus.Stone, "status_stone", unit => unit.Stone),
        (EnumStatus.AmeMark, "status_mark_ame", unit => unit.AmeMark),
        (EnumStatus.KaiMark, "status_mark_kai", unit => unit.KaiMark),
        (EnumStatus.RowanMark, "status_mark_rowan", unit => unit.RowanMark),
    ];

    readonly List<Image> icons = [];
    readonly List<Plate> fades = [];

    public float OffsetHead;

    [Transient]
    public List<UIStatus> Status { get; } = [];

    public BaseCharacter? character { get; private set; }

    Camera? cameraMain;

    public void Setup(BaseCharacter unit)
    {
        (character, cameraMain) = (unit, MainGameUI.CameraMain);
        for (var i = 0; i < kinds.Length; i++)
            Status.Add(new(unit, kinds[i].Status, kinds[i].State(unit), icons[i], fades[i]));
        OffsetHead =
            unit.GetComponentInChildren<ChessPrefabTransformInformation>(includeInactive: true)?.OffsetHPBar
            ?? OffsetHead;
    }

    public void Subscribe() => Status.ForEach(static status => status.Subscribe(OnEnableStatus));

    public void Unsubscribe() => Status.ForEach(static status => status.Unsubscribe());

    public void Clear()
    {
        (character, cameraMain) = (null, null);
        Status.Clear();
        icons.ForEach(static icon => icon.SetActive(false));
    }

    public void DoUpdate(float dt)
    {
        // Where nothing paints the battle a row needs no place.
        if (!Undrawn)
            UpdatePosition();
        UpdateStatus(dt);
    }

    bool Undrawn => character.OrNull()?.gameManager is { Undrawn: true };

    // The padding lifts the icons clear of the unit's bar, which sits at the same point.
    protected override Node Layout() =>
        Ui.Row(Ui.Each(kinds, kind => Icon(kind.Icon))).Gap(2f).Padding(new Insets(Bottom: 96f));

    static void OnEnableStatus(BaseCharacter unit, EnumStatus status, int idxFormation, float totalTime) =>
        StatusCompManager.AddSpawnStatusCompRecord((byte)idxFormation, (byte)status, unit.IdTeam == 0, totalTime);

    Node Icon(string sprite) =>
        Ui.Image(Catalogs.Sprites.Find(sprite))
            .Add(Ui.Plate(dial).Filled(FillMethod.Clockwise, 0f).BindInto(fades))
            .Size(52f)
            .PassThrough()
            .Hidden()
            .BindInto(icons);

    void UpdatePosition()
    {
        if (character.OrNull() is { } unit && cameraMain.OrNull() is { } camera)
            RectTransform.PlaceOver(unit.Transform.Position + Vector3.Up * OffsetHead, camera, ref lastPlacing);
    }

    // Placed every tick, while a unit that stands and swings mostly stays where it was.
    HudPlacing.LastPlacing lastPlacing;

    void UpdateStatus(float dt)
    {
        // No rules run in a replay, so the icons count their states down themselves.
        var countsDown = ReplayManager.Instance.OrNull() is { IsPlayBack: true };
        // Where nothing paints the battle, the states are still asked (the asking keeps their forced flags as the rules
        // read them) and a replay still hears each icon come up, but no icon is shown or filled.
        var undrawn = Undrawn;
        foreach (var status in Status)
        {
            if (countsDown && status.CCValue.RemainTime > 0f)
                status.CCValue.DoUpdate(dt);
            if (undrawn)
                status.Hear();
            else
                status.Refresh();
        }
    }
}
