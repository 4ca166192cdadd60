namespace Ombrelis.Features.Events;

/// <summary>The running events, a tile each; every tile decides for itself whether it shows.</summary>
public sealed partial class PopupEvents : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClosePopupSubEvent, OnPlayerMeChanged);
        foreach (var tile in tiles)
        {
            tile.SceneObject.SetActive(true);
            tile.CheckShowNotice();
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClosePopupSubEvent, OnPlayerMeChanged);
    }

    public override void OnEscapePress() => OnClickedBack();

    public void OnClickedBack()
    {
        UIRemote.Show(UIDirection.TAB_CAMPAIGN);
        CloseDialog();
    }

    void OnPlayerMeChanged(BusMessage message)
    {
        if (GameConfigManager.configEvent.GetListEventActive().Count == 0)
            CloseDialog();
    }
}
