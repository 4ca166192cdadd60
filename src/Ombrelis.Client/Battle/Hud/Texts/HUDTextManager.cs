using System.Globalization;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

/// <summary>Pops damage, heals, statuses and speech up over the units, on the canvas that it sits on.</summary>
public sealed class HUDTextManager : ManualSingletonMono<HUDTextManager>
{
    static readonly Vector3 lift = new(0.25f, 1f, 0f);
    static readonly string?[] wholeNumbers = new string?[1 << 16];
    static readonly string[] clearingMessages =
    [
        MessageType.OnShowPopupSetupTeam,
        MessageType.OnPreparePhase,
        MessageType.OnStartReplay,
    ];

    /// <summary>The hop of plain damage, over text time.</summary>
    [Authored]
    public Curve curveY = new(new(0f, 0.6f), new(0.5f, 1.3f, Ease.OutQuad), new(1.8f, 0.3f, Ease.InQuad));

    /// <summary>The sideways drift of plain damage, which a text placed over its unit has none of.</summary>
    [Authored]
    public Curve curveX = new(new(0f, 0f), new(1f, 0.5f));

    // Authored for status texts too, which only ever rise.
    [Authored]
    public Curve curveY_status = new(new(0f, 0f), new(1f, 1f));

    [Authored]
    public Curve curveX_status = new(new(0f, 0f), new(1f, 0f));

    [Authored]
    public Curve curveY2_status = new(new(0f, 0f), new(1f, 1f));

    [Authored]
    public Curve curveX2_status = new(new(0f, 0f), new(1f, 0f));

    /// <summary>Colours by kind of damage; every template carries its own, so a text keeps that one.</summary>
    [Authored]
    public Color Physical = Palette.Paper;

    [Authored]
    public Color Magical = Palette.Violet;

    [Authored]
    public Color TrueDame = Palette.Paper;

    /// <summary>The canvas the texts are laid on.</summary>
    public Canvas? canvas { get; private set; }

    public HUDTextBehaviour? SpawnHUDText(TextKind type, string text, Vector3 position)
    {
        var shown = Spawn(type, text);
        shown?.UpdatePositionAtWorldPos(position + lift);
        shown?.Reset();
        return shown;
    }

    public HUDTextBehaviour? SpawnHUDText(TextKind type, string text, Vector3 position, Vector3 scale)
    {
        var shown = SpawnHUDText(type, text, position);
        shown?.Transform.LocalScale = scale;
        return shown;
    }

    public void SpawnDamaged(DamageType type, string text, Vector3 position, bool critical) =>
        ChangeColor(type, SpawnHUDText(KindOf(type, critical), text, position));

    /// <summary>A hit's number, at a size drawn from the looks stream; a battle that nothing paints draws none.</summary>
    public void SpawnHudSkillDamaged(DamageType type, string text, Vector3 position, bool critical)
    {
        if (GameManager.FoughtUndrawn)
            return;
        var shown = SpawnHUDText(KindOf(type, critical), text, position);
        ChangeColor(type, shown);
        shown?.Transform.LocalScale = Vector3.One * RandomStream.Looks.Range(1f, 1.2f);
    }

    public void SpawnHUD(ResultDamaged result, Vector3 position)
    {
        if (result.Status == EResultDamaged.Block)
            SpawnHUDText(TextKind.STATUS_BLOCKED, Localization.Get("UI_BLOCKED"), position);
        else if (result.Damaged > 0f)
            SpawnHudSkillDamaged(result.type, WholeNumber(result.Damaged), position, result.IsCritical);
    }

    public void SpawnConversation(string key, SceneObject anchor)
    {
        if (Spawn(TextKind.CONVERSATION, Localization.Get(key)) is not { } bubble)
            return;
        bubble.Reset();
        bubble.TargetAnchor = anchor;
    }

    public void DespawnAll() =>
        GetComponentsInChildren<HUDTextBehaviour>(includeInactive: true).ForEach(static text => text.Despawn());

    protected override void OnStart()
    {
        canvas = GetComponentInParent<Canvas>();
        foreach (var message in clearingMessages)
            MessageBus.Subscribe(message, DespawnAll, immediate: true);
    }

    protected override void OnDestroy()
    {
        foreach (var message in clearingMessages)
            MessageBus.Unsubscribe(message, DespawnAll);
        base.OnDestroy();
    }

    void ChangeColor(DamageType type, HUDTextBehaviour? text) =>
        text?.ChangeColor(
            type switch
            {
                DamageType.Physical => Physical,
                DamageType.Magical => Magical,
                _ => TrueDame,
            }
        );

    /// <summary>To the seven digits that a float holds, and never "0" for a hit that hurt.</summary>
    /// <remarks>Written in place and read back, and the usual numbers kept, since every hit of a battle shows one.</remarks>
    static string WholeNumber(float damage)
    {
        var culture = CultureInfo.InvariantCulture;
        Span<char> digits = stackalloc char[32];
        if (!damage.TryFormat(digits, out var written, "G7", culture))
            return Math.Max(1, Math.Round(double.Parse(damage.ToString("G7", culture), culture)))
                .ToString("0", culture);
        var whole = Math.Max(1, Math.Round(double.Parse(digits[..written], culture)));
        if (whole >= wholeNumbers.Length)
            return whole.ToString("0", culture);
        var index = (int)whole;
        return wholeNumbers[index] ??= index.ToString(culture);
    }

    static TextKind KindOf(DamageType type, bool critical) =>
        critical ? TextKind.CRITICAL_DAMAGE
        : type.HasFlag(DamageType.Pure) ? TextKind.TRUE_DAME
        : type.HasFlag(DamageType.Magical) ? TextKind.MAGIC_DAMAGE
        : TextKind.NORMAL_DAMAGE;

    static string? TemplateOf(TextKind type) =>
        type switch
        {
            TextKind.NORMAL_DAMAGE => POOL.HUD_TEXT_NORMAL_DAMAGE,
            TextKind.CRITICAL_DAMAGE => POOL.HUD_TEXT_CRITICAL_DAMAGE,
            TextKind.MAGIC_DAMAGE => POOL.HUD_TEXT_MAGIC_DAMAGE,
            TextKind.TRUE_DAME => POOL.HUD_TEXT_TRUE_DAMAGE,
            TextKind.HEAL => POOL.HUD_TEXT_HEAL,
            TextKind.ABSORB => POOL.HUD_TEXT_DAMAGE_ABSORB,
            TextKind.CONVERSATION => POOL.HUD_TEXT_CONVERSATION,
            TextKind.STATUS => POOL.HUD_TEXT_STATUS,
            TextKind.STATUS_DODGE => POOL.HUD_TEXT_STATUS_DODGE,
            TextKind.STATUS_IMMUNE => POOL.HUD_TEXT_STATUS_IMMUNE,
            TextKind.STATUS_BLOCKED => POOL.HUD_TEXT_STATUS_BLOCKED,
            _ => null,
        };

    HUDTextBehaviour? Spawn(TextKind type, string text)
    {
        if (GameManager.FoughtUndrawn || TemplateOf(type) is not { } name)
            return null;
        if (BattlePool.Current.Spawn(name, parent: SceneObject)?.GetComponent<HUDTextBehaviour>() is not { } shown)
            return null;
        shown.Transform.LocalScale = Vector3.One;
        shown.SetText(text);
        return shown;
    }
}
