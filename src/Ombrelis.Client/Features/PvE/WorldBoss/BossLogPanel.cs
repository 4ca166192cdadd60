namespace Ombrelis.Features.PvE;

/// <summary>
/// A boss's log over the boss's screen: the hero model behind it steps aside while it shows, and it loads its rows each
/// time it appears, each log in its own way.
/// </summary>
public abstract class BossLogPanel : View
{
    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        LoadData();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public abstract void LoadData();
}
