namespace Ombrelis.App;

/// <summary>Opens the events from any button of the menu that carries it.</summary>
public sealed class UIEventClick : Component
{
    public void OnClickedEvent()
    {
        if (MainMenuUI.IsSettingUpTeam)
            return;
        SfxManager.Instance.Play2D("SFX_Menu_SubTab_Tap_1");
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        MessageBus.Send(MessageType.OnOpenEventTab);
    }
}
