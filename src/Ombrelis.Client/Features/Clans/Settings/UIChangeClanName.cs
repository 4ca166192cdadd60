namespace Ombrelis.Features.Clans;

/// <summary>The clan's new name, saved at once for the gems shown; the settings hear of it by the bus.</summary>
public sealed partial class UIChangeClanName : View
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // The server charges the change; the player's gems are not weighed here.
        txtCostChangeName.Value =
            $"{GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_CHANGE_NAME_CLAN, 100)}";
    }

    void OnConfirmChangeNameClicked()
    {
        var name = inputField.Value;
        if (name.Length == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_NAME_EMPTY"));
            return;
        }
        if (name.Length is < PopupClanCreate.ShortestName or > PopupClanCreate.LongestName)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_NAME_INVALID"));
            return;
        }
        ClientClanManager.RequestChangeClanName(
            name,
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_CLAN_CHANGE_NAME_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                MessageBus.Send(MessageType.OnClanNameChanged, this, name);
                SceneObject.SetActive(false);
            }
        );
    }
}
