namespace Ombrelis.Features.Stores;

/// <summary>
/// A new VIP level: the rise from the old level, what the new one changes, and the congratulation letter that the
/// server writes once for the level. Its reward waits in the VIP dialog, to be claimed there.
/// </summary>
public sealed partial class PopupVipLevelUp : UIDialog
{
    const float ClosableAfter = 1.5f;

    GiftPack _gift = new();
    float _startShowAt;

    public override void Shown()
    {
        base.Shown();
        _startShowAt = Time.Scaled;
        SfxManager.Instance.Play2D("SFX_PlayerLevelUp");
        _gift = useMockupData ? Sample() : Parameter as GiftPack ?? new();
        var oldLevel = _gift.tag;
        var newLevel = ServerAPINetwork.GetPlayerMe()?.Statistic.VipLevel ?? 1;
        // The news of the rise carries no items, and the level's own stay hidden: they are claimed in the VIP dialog.
        if (GameConfigManager.ConfigVip.GetConfigRecordByLevel(newLevel) is { IdOfItems.Length: > 0 } row)
            for (var i = 0; i < row.IdOfItems.Length && i < row.QuantityOfItems.Length; i++)
                _gift.AddItem(row.IdOfItems[i], row.QuantityOfItems[i]);
        RewardView.SceneObject.SetActive(false);
        RewardView.giftPack = _gift;
        TextLevelLeft.Value = $"{oldLevel}";
        TextLevelRight.Value = $"{newLevel}";
        TextVipLevelLeft.Value = $"{Localization.Get("UI_VIP")}:{oldLevel}";
        TextVipLevelRight.Value = $"{Localization.Get("UI_VIP")}:{newLevel}";
        TextVipBenefit.Value = Localization.Format("UI_VIP_PERKS", newLevel);
        RowContainer.Show(
            VipPackTab.MakeRowData(oldLevel, newLevel),
            (row, perk, index) => RenderRow(row, index, perk)
        );
        scrollRectContent.NormalizedPosition = new(0f, 1f);
        SendMailVipLevelUp();
    }

    /// <summary>What the dialog shows when it is opened for a look at its layout.</summary>
    internal static GiftPack Sample()
    {
        GiftPack pack = new() { tag = 0 };
        pack.IncPrimitiveInt("GE", 100);
        pack.IncPrimitiveInt("GO", 100);
        foreach (
            var item in (string[])
                ["shard_RuinedKing", "EPIC_SOULSTONE", "HERO_CHOICE_EPIC_CARD", "Gear_Ulti_Weapon_K_W_Stack"]
        )
            pack.AddItem(item, 1);
        return pack;
    }

    public static int RenderRow(PopupVipInfoRow row, int index, VipPackTab.RowData perk) =>
        VipPackTab.RenderRow(row, index, perk);

    public override void CloseDialog()
    {
        if (Time.Scaled - _startShowAt > ClosableAfter)
            base.CloseDialog();
    }

    public override void OnEscapePress() => CloseDialog();

    /// <summary>The server writes the letter once for a level it has recorded; the inbox shows it at once.</summary>
    public static void SendMailVipLevelUp() =>
        PlayFabClientAPI.Call(
            BackendRoutes.ExecuteCloudScript,
            new()
            {
                FunctionName = PFConstants.CS_SEND_INBOX_LEVEL_VIP_UP,
                RevisionSelection = PFDataManager.LiveRevision,
            },
            result =>
            {
                if (Letter(result.FunctionResult) is not { } letter)
                    return;
                (PFDataManager.inboxes ??= []).Add(letter);
                MessageBus.Send(MessageType.OnGetNewMail);
            },
            error => Log.Info(error.GenerateErrorReport())
        );

    static PrivateMail? Letter(string? result)
    {
        if (string.IsNullOrEmpty(result) || Json.Read<Dictionary<string, string>>(result) is not { } fields)
            return null;
        if (fields.GetValueOrDefault("i") is not { Length: > 0 } id)
            return null;
        return new()
        {
            id = id,
            status = Enum.TryParse<MailStatus>(fields.GetValueOrDefault("s"), out var status)
                ? status
                : MailStatus.UNREAD,
            title = fields.GetValueOrDefault("t"),
            body = fields.GetValueOrDefault("b"),
            timeStamp = UtcTime.Now,
        };
    }
}
