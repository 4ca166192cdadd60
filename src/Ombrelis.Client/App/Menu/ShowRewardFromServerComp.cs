using System.Globalization;

namespace Ombrelis.App;

/// <summary>Shows the rewards and offers that the server pushed, one at a time, whenever nothing is in the way.</summary>
public sealed class ShowRewardFromServerComp : Component
{
    const int AccountLevelUp = 1;
    const int VipLevelUp = 2;
    const float Pause = 0.5f;

    /// <summary>Dialogs that may stay open under a reward: the scene may name some, and the start adds two.</summary>
    public List<UIDialogName> _excludePopup = [];

    static MyPFData Data => GameManager.PlayerMe.Data;

    bool IsMenuFree => !UIDialogManager.Instance.HasActiveDialog(_excludePopup) && !MainMenuUI.IsInBattle;

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Subscribe(MessageType.OnSceneLoaded, OnSceneLoaded);
    }

    protected override void OnStart()
    {
        UIDialogManager.Instance.OnShowDialog += OnShowDialogResult;
        UIDialogManager.Instance.OnCloseDialog += OnCloseDialog;
        _excludePopup.AddRange([UIDialogName.PopupQuest, UIDialogName.PopupProfile]);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnSceneLoaded, OnSceneLoaded);
        UIDialogManager.Instance.OrNull()?.OnShowDialog -= OnShowDialogResult;
        UIDialogManager.Instance.OrNull()?.OnCloseDialog -= OnCloseDialog;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && ServerAPINetwork.GetPlayerMe()?.Data.KeyShop.personalOffers.offers is { Count: > 0 })
            Soon(ShowPersonalOffer);
    }

    void ShowNext()
    {
        if (IsMenuFree && !ShowNextReward())
            ShowNewPersonalOffer();
    }

    static bool ShowNextReward()
    {
        var rewards = Data.ServerRewards;
        FoldLevelUps(rewards);
        if (rewards is not [var next, ..])
            return false;
        rewards.RemoveAt(0);
        switch (next.source)
        {
            case AccountLevelUp:
                UIManager.ShowDialog(
                    UIDialogName.PopupLevelUp,
                    new PopupLevelUp.Param { giftPack = next, type = PopupLevelUp.LevelUpType.PlayerLevel }
                );
                return true;
            case VipLevelUp:
                UIManager.ShowDialog(UIDialogName.PopupVipLevelUp, next);
                return true;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture, "NOT IMPLEMENT SERVER REWARD {0}", next.source));
                return false;
        }
    }

    /// <summary>One level-up dialog stands for every level gained since the last: the first one's.</summary>
    internal static void FoldLevelUps(List<GiftPack> rewards)
    {
        var first = rewards.Find(pack => pack.source == AccountLevelUp);
        rewards.RemoveAll(pack => pack.source == AccountLevelUp && pack != first);
    }

    static void ShowNewPersonalOffer()
    {
        if (Data.NewPersonalOffer.Count == 0)
            return;
        Data.NewPersonalOffer.RemoveAt(0);
        TopInfoComp.Instance.ShowOffers();
    }

    void ShowPersonalOffer()
    {
        if (IsMenuFree)
            TopInfoComp.Instance.ShowOffers();
    }

    void UpdatePopupQueue() => Soon(ShowNext);

    // A battle was left.
    void OnResetGame() => UpdatePopupQueue();

    void OnCloseDialog(UIDialogName name) => UpdatePopupQueue();

    // Rewards that came with the login wait for the menu, so its arrival is a moment to show them.
    void OnSceneLoaded(BusMessage message)
    {
        if (message.Data is SceneName.Main_Menu)
            UpdatePopupQueue();
    }

    void OnShowDialogResult(UIDialogName name)
    {
        if (name == UIDialogName.PopupResult && Data.NewPersonalOffer.Count > 0)
            Soon(ShowNewPersonalOffer);
    }

    void Soon(Action show)
    {
        if (SceneName.IsMenuScene)
            After(Pause, show);
    }
}
