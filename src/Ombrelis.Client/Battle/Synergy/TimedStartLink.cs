namespace Ombrelis.Battle;

/// <summary>
/// A scene manager that stands as a link of the battle's start chain: it does its work when the chain reaches it, and
/// the chain moves on once its time has passed.
/// </summary>
public abstract class TimedStartLink<T> : ManualSingletonMono<T>, IInitBattle
    where T : TimedStartLink<T>
{
    IInitBattle? _NextState;

    public float TimeInit = 2f;
    public float _CurrentTimeInit;
    public bool _IsCompletedInitBattle;

    public abstract void _IInit();

    public IInitBattle SetNext(IInitBattle link) => _NextState = link;

    public IInitBattle? Next() => _NextState;

    public void DoUpdate(float deltaTime)
    {
        _CurrentTimeInit += deltaTime;
        if (TimeInit <= _CurrentTimeInit)
            _IsCompletedInitBattle = true;
    }

    public bool IsDecide() => _IsCompletedInitBattle;

    public void _IExit() => _CurrentTimeInit = 0f;
}
