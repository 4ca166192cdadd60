/*
 * Gives a unit's bar and status icons their readings: a health callback, a fury figure and one
 * get-only CCValueType per status or mark, created together with the unit. The four Do methods
 * take a timer and an owner but have empty bodies, so calling one changes no status unless a
 * subclass overrides it.
 */
namespace Ombrelis.Battle;

// What a unit's bar and its status icons read.
public partial class CCharacter
{
    /// <summary>
    /// Null until someone subscribes. Replay playback raises OnCurrentHPChange instead, so a
    /// listener here hears nothing from PlayHP.
    /// </summary>
    [Unbuilt]
    public Action<CCharacter, long, float>? OnHPChange;

    [Unbuilt]
    public float Fury { get; set; }

    public CCValueType Silent { get; } = new();
    public CCValueType Mesmerize { get; } = new();
    public CCValueType Rooted { get; } = new();
    public CCValueType Stun { get; } = new();
    public CCValueType AirBone { get; } = new();
    public CCValueType Terrify { get; } = new();
    public CCValueType Taunt { get; } = new();
    public CCValueType Disarm { get; } = new();
    public CCValueType Sleep { get; } = new();
    public CCValueType Stasis { get; } = new();
    public CCValueType Stone { get; } = new();
    public CCValueType AmeMark { get; } = new();
    public CCValueType KaiMark { get; } = new();
    public CCValueType RowanMark { get; } = new();

    [Unbuilt]
    public virtual void DoSilent(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoMesmerize(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoRoot(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoStun(CCValueTimer timer, object owner) { }
}
