using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The lender's answers to the applications for its heroes.</summary>
public sealed class MercenaryLoanTests : ConnectedTest
{
    public MercenaryLoanTests() => Connect();

    // The server stays silent, so only what the tap itself shows is on screen.
    [Theory]
    [InlineData(true, "UI_FLOAT_ACCEPT_REQUEST")]
    [InlineData(false, "UI_FLOAT_REJECT")]
    public void ASingleAnswerIsConfirmedAtOnceBeforeTheServerAnswers(bool approve, string text)
    {
        LoanApplicant applicant = new() { applicantId = "friend", heroItemId = "hero" };
        UIManager.ShowDialog(UIDialogName.PopupMercenaryLoan);
        Settle();
        var loan = Assert.Single(Scenes.FindAll<PopupMercenaryLoan>());

        if (approve)
            loan.OnClickApproveButton(null!, applicant);
        else
            loan.OnClickRejectButton(null!, applicant);
        Settle();

        Assert.Single(Api.Received.OfType<FriendApproveLoanMercenaryRequest>());
        Assert.True(Shows(text));
    }
}
