namespace Ombrelis.Features.Summon;

/// <summary>A card of a reveal, dealt face down: a tap turns it, and it tells the bus once it has turned.</summary>
public interface IRevealCard
{
    bool Flipped { get; }

    RectTransform RectTransform { get; }

    void OnClickedCard();

    void Reset();
}

/// <summary>
/// A summon's reveal: its cards dealt face down on the table for one or the table for ten, turned by a tap each, in
/// turn by the turn-over button or all at once by its second press; then the ways back and to summon as many again.
/// The hero summon and the rune summon each say how a card is dealt and when one counts as turned.
/// </summary>
public abstract class CardReveal<TCard> : UIDialog
    where TCard : View, IRevealCard
{
    protected const float RevealPause = 1f;

    /// <summary>True from the first press of the turn-over button until the cards are reset or all are opened.</summary>
    public static bool isRapidTurning;

    public Color font_enough = Color.White;
    public Color font_not_enough = Palette.Bad;

    protected SceneObject summon1Container = null!;
    protected SceneObject summon10Container = null!;
    protected SceneObject cardTemplate = null!;
    protected Animator animator1Card = null!;
    protected Animator animator10Cards = null!;
    protected Text txtSummon = null!;
    protected Text txtAmount = null!;
    protected Text txt_flip_card = null!;
    protected Button btnOpenAll = null!;
    protected Button btnSummon = null!;
    protected Button btnShare = null!;
    protected Button btnBack = null!;

    protected PreventSendMultiRequests preventer = null!;
    protected bool openNextCard;

    /// <summary>The table the cards are dealt on.</summary>
    protected abstract SceneObject Container { get; }

    /// <summary>A card the turn-over button passes by: one already on its way over.</summary>
    protected abstract bool IsTurning(TCard card);

    /// <summary>Summons as many again; false where nothing went out. <paramref name="onDone"/> is called once it is answered.</summary>
    protected abstract bool SummonAgain(Action onDone);

    public override void Init()
    {
        base.Init();
        preventer = new();
        isRapidTurning = false;
    }

    protected List<TCard> Cards()
    {
        List<TCard> cards = [];
        foreach (var child in Container.Children)
            if (child.ActiveSelf && child.GetComponent<TCard>() is { } card)
                cards.Add(card);
        return cards;
    }

    /// <summary>
    /// Deals <paramref name="count"/> cards face down, each made ready by <paramref name="setUp"/>; a lone card
    /// stands at <paramref name="aloneY"/>. The deal plays for ten while <paramref name="many"/> holds. The turn-over
    /// button shows for more than one card, the others once all are turned.
    /// </summary>
    protected void Deal(int count, float aloneY, Func<bool> many, string? sound, Action<TCard, int> setUp)
    {
        var container = Container;
        for (var index = 0; index < count; index++)
        {
            var cardObject = DealtHand.Card(container, cardTemplate, index);
            var card = cardObject.GetComponent<TCard>()!;
            card.Reset();
            setUp(card, index);
            DealtHand.Place(card.RectTransform, index, count, aloneY);
            cardObject.SetActive(true);
        }
        StartRoutine(DealtHand.Deal(animator10Cards, animator1Card, btnOpenAll, many, sound));
        btnOpenAll.SceneObject.SetActive(count > 1);
        txt_flip_card.Value = Localization.Get("UI_RAPID_TURN");
        btnSummon.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(false);
        btnShare.SceneObject.SetActive(false);
    }

    public void OnClickOpenAll()
    {
        if (!isRapidTurning)
        {
            txt_flip_card.Value = Localization.Get("UI_OPEN_ALL");
            StartRoutine(RapidTurn());
            isRapidTurning = true;
        }
        else
            OnClickedOpenAllCard();
    }

    IEnumerable<Wait> RapidTurn()
    {
        foreach (var card in Cards())
        {
            if (IsTurning(card))
                continue;
            card.OnClickedCard();
            openNextCard = false;
            yield return Wait.Until(() => openNextCard && !PopupNewHero.isShowingNewHero);
        }
    }

    public void OnClickedOpenAllCard()
    {
        isRapidTurning = false;
        StopAllRoutines();
        btnOpenAll.SceneObject.SetActive(false);
        foreach (var card in Cards())
            if (!IsTurning(card))
                card.OnClickedCard();
    }

    public void OnClickedSummon()
    {
        if (preventer.IsLocked())
        {
            Log.Error("Sending multiple request is prevented");
            return;
        }
        preventer.Lock();
        // A summon refused here sends nothing, so the button answers the next tap at once.
        if (!SummonAgain(preventer.Unlock))
            preventer.Unlock();
    }

    /// <summary>The back button, and the summon-again button where it is offered.</summary>
    protected void ShowWaysOn()
    {
        btnOpenAll.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(true);
    }

    /// <summary>Turns every card back and clears both tables; escape waits for the next reveal's end.</summary>
    public void ResetAllCard()
    {
        ActionBackUI.SetAffectByEsacpe(dialogName, false);
        foreach (var card in Cards())
            card.Reset();
        foreach (var container in (SceneObject[])[summon1Container, summon10Container])
        foreach (var child in container.Children)
            child.SetActive(false);
        isRapidTurning = false;
    }

    /// <summary>The table cleared as the reveal goes, its buttons as a new reveal starts.</summary>
    protected void ClearTable()
    {
        ResetAllCard();
        btnOpenAll.SceneObject.SetActive(true);
        btnSummon.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(false);
        btnShare.SceneObject.SetActive(false);
    }
}
