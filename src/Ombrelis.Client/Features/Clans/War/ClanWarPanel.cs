namespace Ombrelis.Features.Clans;

/// <summary>
/// A panel over the war's board that the board's rows reach as the one of its kind, and that follows the war's updates
/// while it is shown.
/// </summary>
public abstract class ClanWarPanel<TPanel> : View
    where TPanel : ClanWarPanel<TPanel>
{
    public static TPanel? instance;

    protected abstract void OnClanWarUpdate(BusMessage message);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = (TPanel)this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate, immediate: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate);
    }

    public void Hide() => SceneObject.Parent?.SetActive(false);
}
