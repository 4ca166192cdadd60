/*
 * Asks the skill chain when the owner has at least ManaRequest fury and a fallen ally qualifies.
 * Init hooks two signals, the owner's fury changes and the hero-death message; both handlers test
 * fury and then call ChainDecide, which comes back to Decide for the search. Exit and OnDestroy
 * both take the two hooks off.
 */
namespace KSkill;

/// <summary>Fires on enough fury once an ally has fallen and can be brought back.</summary>
public class SonataUltimateTrigger : SkillTrigger, ISummon
{
    CCharacter? watched;

    const string HeroDied = "OnHeroDied";

    [Authored]
    public float ManaRequest;

    public CCharacter? _Sonata;
    public Skill? _Skill;

    System.Action? check;
    System.Action<BusMessage>? death;
    bool listening;

    System.Action CheckFury => check ??= Checked;

    System.Action<BusMessage> OnDeath => death ??= Death;

    public override void Init(Skill controller)
    {
        _Sonata = controller.owner;
        if (_Sonata is not null)
            Watch(_Sonata);
        _Skill = controller;
        // The bus is joined once however often Init runs, whereas the fury watch above is renewed
        // each time.
        if (listening)
            return;
        MessageBus.Subscribe(HeroDied, OnDeath);
        listening = true;
    }

    public void Checked()
    {
        if (_Sonata is not null && _Sonata.Fury >= ManaRequest)
            ChainDecide(_Skill);
    }

    public void Death(BusMessage message)
    {
        if (message.Data is SceneObject dead && dead.GetComponent<BaseCharacter>() is { } unit)
            _Death(unit);
    }

    public void _Death(ICharacter? Target)
    {
        if (Target is not null && _Sonata is not null && Target.IdTeam == _Sonata.IdTeam && _Sonata.Fury >= ManaRequest)
            ChainDecide(_Skill);
    }

    public ICharacter AddCharacter(ICharacter character) => character;

    /// <summary>
    /// Fury is not tested here, only in the handlers. Scanning all units lets an earlier death
    /// still count: with ManaRequest 100 and fury 80 a death asks nothing, but the fury change that
    /// reaches 100 finds the fallen ally then.
    /// </summary>
    public override bool Decide(Skill controller)
    {
        if (_Sonata is null || !_Sonata.IsAlive() || KRulesFind.IsBreakMindSet(_Sonata))
            return false;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (IsFallenAlly(unit))
                return true;
        }
        return false;
    }

    public override void Exit(Skill controller)
    {
        StopListening();
        Unwatch();
    }

    protected override void OnDestroy()
    {
        StopListening();
        Unwatch();
    }

    /// <summary>
    /// The property pattern also rejects a unit that is not a CCharacter. _Sonata is non-null here
    /// because Decide returns before its loop otherwise.
    /// </summary>
    bool IsFallenAlly(ICharacter unit) =>
        unit != _Sonata
        && !unit.IsAlive()
        && KRulesFind.IsFriend(unit, _Sonata!)
        && unit is CCharacter { IsGhosted: false, IsCurse: false, IsResurrectting: false }
        && !KRulesFind.IsSuperMech(unit)
        && !KRulesFind.IsIllusion(unit as BaseCharacter);

    void StopListening()
    {
        // Exit may be followed by OnDestroy, so the flag makes a second call do nothing.
        if (!listening)
            return;
        MessageBus.Unsubscribe(HeroDied, OnDeath);
        listening = false;
    }

    void Attach(CCharacter unit) => unit.OnFuryChange += CheckFury;

    void Detach(CCharacter unit) => unit.OnFuryChange -= CheckFury;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    // One owner at a time: a handler is never held twice, nor left on a unit the skill has left.
    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        Attach(unit);
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            Detach(unit);
        watched = null;
    }
}
