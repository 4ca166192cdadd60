namespace Ombrelis.Features.Offers;

/// <summary>Every skin there is, and the opening of a skin package: one skin that the player lacks, drawn by the server.</summary>
public sealed partial class PopupSkinPackage : UIDialog
{
    /// <summary>
    /// The open request in flight, shared by every package dialog. Released on the answer only: a late one still
    /// arrives after the network has logged the time-out and taken the loading indicator down.
    /// </summary>
    static readonly List<int> requestLockers = [];

    const int OpenCommand = 486;

    public override void Init()
    {
        base.Init();
        img_bg.Sprite = SpriteResource.Instance.GetSprite(sprBG);
    }

    public override void Shown()
    {
        base.Shown();
        content.Show(
            GameConfigManager.configHeroSkin.Records,
            (card, skin) => card.LoadUISkin(null, skin, (int)ItemRarity.Epic)
        );
    }

    public void OnClickedOpenPack()
    {
        if (requestLockers.Contains(OpenCommand))
            return;
        requestLockers.Add(OpenCommand);
        ServerAPINetwork.SendRequest(
            new OpenSkinPackageRequest(),
            (response, _) =>
            {
                requestLockers.Remove(OpenCommand);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
                ReloadInventory();
                CloseDialog();
            },
            (_, error) =>
            {
                requestLockers.Remove(OpenCommand);
                ServerErrorHandler.HandleError(error);
                ReloadInventory();
            },
            timeOut: 60
        );
    }

    /// <summary>The inventory is read again from the backend; its end, however it went, is told to the screens.</summary>
    static void ReloadInventory()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        PFDataManager.ImportInventory(player, _ => MessageBus.Send(MessageType.OnOpenSkinPackageSuccess));
    }
}
