namespace Ombrelis.App;

/// <summary>Tells the scene's listeners which tab the menu moved to.</summary>
public sealed class ChangeTabCallback : SignalBase<Action<int>>
{
    public void Raise(int tab)
    {
        Wired?.Invoke(tab);
        Added?.Invoke(tab);
    }
}
