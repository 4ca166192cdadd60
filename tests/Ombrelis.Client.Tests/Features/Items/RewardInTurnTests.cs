using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;
using Ombrelis.Features.Offers;
using Ombrelis.Features.Quests;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Items;

/// <summary>
/// Every reward that the server pays is shown, one after another, when two claims of different screens are answered
/// back to back or one is answered while the last reward is closing.
/// </summary>
public sealed class RewardInTurnTests : MenuTest
{
    readonly List<INetData> held = [];

    public RewardInTurnTests()
    {
        // The server is slow: every claim is under way until the test answers it.
        Hold<QuestClaimRewardRequest>();
        Hold<QuestOpenChestRequest>();
        Hold<MailBoxClaimRequest>();
        Hold<ClaimBattlePassRewardRequest>();
        Hold<ClaimLostSigilsMissionRewardRequest>();
        OpenMenu();
    }

    public enum Answered
    {
        BackToBack,
        WhileTheFirstCloses,
    }

    static readonly Dictionary<string, Action> claims = new()
    {
        ["achievement"] = () => PopupQuest.RequestClaimReward(QuestLineName.PROGRESS, 3, Ignored),
        ["daily chest"] = () => PopupQuest.RequestOpenChest(QuestLineName.DAILY, 0, Ignored),
        ["mail"] = () => PopupMail.RequestClaimMailReward(null, ["mail-1", "mail-2"], Ignored),
        ["pass"] = () => BattlePassView.RequestClaimBattlePassRewardRequest("heroic", [1, 2], null, Ignored),
        ["lost sigils"] = () =>
            LostSigilsMissionViewComp.RequestClaimLostSigilsMissionRewardRequest("lostsigil", [1], Ignored),
    };

    [Theory]
    [InlineData("achievement", "daily chest", Answered.BackToBack)]
    [InlineData("daily chest", "achievement", Answered.WhileTheFirstCloses)]
    [InlineData("mail", "pass", Answered.BackToBack)]
    [InlineData("pass", "lost sigils", Answered.WhileTheFirstCloses)]
    [InlineData("lost sigils", "mail", Answered.BackToBack)]
    public void BothRewardsAreShownInTurn(string first, string second, Answered when)
    {
        claims[first]();
        claims[second]();
        Host.Wait(0.2f);
        Assert.Equal(2, held.Count);

        Answer(held[0], 111);
        if (when == Answered.BackToBack)
            Answer(held[1], 222);
        Host.Wait(0.5f);
        Assert.Equal(111, ShownGold());

        Close();
        if (when == Answered.WhileTheFirstCloses)
        {
            Assert.Equal(DialogState.Hiding, RewardDialog!.state);
            Answer(held[1], 222);
        }
        Host.Wait(1f);
        Assert.Equal(222, ShownGold());

        Close();
        Host.Wait(1f);
        Assert.Null(ShownGold());
    }

    // Leaving for another place, or losing the session, closes every dialog: a reward still waiting goes with them.
    [Fact]
    public void ARewardStillWaitingGoesWhenEveryDialogIsClosed()
    {
        claims["mail"]();
        claims["pass"]();
        Host.Wait(0.2f);
        Answer(held[0], 111);
        Answer(held[1], 222);
        Host.Wait(0.5f);

        UIDialogManager.Instance.HideAllActiveDialogs();
        Host.Wait(1f);

        Assert.Null(ShownGold());
    }

    void Hold<TRequest>()
        where TRequest : INetData, INetRequest =>
        Api.On<TRequest>(request =>
        {
            held.Add(request);
            return null;
        });

    void Answer(INetData request, int gold)
    {
        GiftPack reward = new() { PrimitiveInts = new() { ["GO"] = gold } };
        Api.Send(
            request switch
            {
                QuestClaimRewardRequest => new QuestClaimRewardResponse(request) { reward = reward },
                QuestOpenChestRequest => new QuestOpenChestResponse(request) { reward = reward },
                MailBoxClaimRequest => new MailBoxClaimResponse(request) { reward = reward },
                ClaimBattlePassRewardRequest => new ClaimBattlePassRewardResponse(request) { reward = reward },
                ClaimLostSigilsMissionRewardRequest => new ClaimLostSigilsMissionRewardResponse(request)
                {
                    reward = reward,
                },
                _ => throw new ArgumentException(request.GetType().Name),
            }
        );
        Host.Wait(0.05f);
    }

    static void Ignored(bool done, ClientDataPlayer? player) { }

    static PopupReward? RewardDialog => UIDialogManager.Instance.DialogOf(UIDialogName.PopupReward) as PopupReward;

    /// <summary>The gold in the reward dialog on screen, or null when none is.</summary>
    static int? ShownGold() =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)?.Parameter
            is PopupReward.Param { rewards.PrimitiveInts: { } counts }
            ? counts.GetValueOrDefault("GO")
            : null;

    /// <summary>The player's tap, which sends the rewards flying and then closes the dialog.</summary>
    void Close()
    {
        RewardDialog!.OnClick();
        for (var frames = 0; frames < 120 && RewardDialog.state == DialogState.Shown; frames++)
            Host.Wait(1f / 60f);
    }
}
