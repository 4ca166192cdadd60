namespace Ombrelis.Features.Summon;

/// <summary>
/// A card of a reveal, dealt face down: a tap turns it with a flourish that grows with what it holds, its face shows
/// half-way through the turn, and it tells the bus once it has turned. A tap on a turned card shows what it holds.
/// </summary>
public abstract class RevealCard : View
{
    public const float Width = 300f;
    public const float Height = 420f;

    public Image imgCard = null!;
    public Image img_avatar = null!;
    public Image img_frame = null!;
    public Image icon_race = null!;
    protected Image imgGlow = null!;
    protected Image imgBurst = null!;
    protected Animator? animator;

    public bool Flipped { get; set; }

    /// <summary>Tapped, and turning or turned.</summary>
    public bool Clicked { get; set; }

    /// <summary>The flourish the card turns with.</summary>
    protected abstract int Flourish { get; }

    /// <summary>A tap on the card once it has turned.</summary>
    protected abstract void OpenTurned();

    /// <summary>What the card does as its turn starts, before the sound of its reveal.</summary>
    protected abstract void OnTurnStarted();

    /// <summary>Half-way through the turn: the face shows.</summary>
    public abstract void OnChangeSpriteCard();

    /// <summary>Face down again, every part of its face hidden.</summary>
    public abstract void Reset();

    /// <summary>The card's body with its face, turned by the animation graph at <paramref name="graph"/>.</summary>
    protected Node Body(string graph, Node face) =>
        Ui.Stack(DealtHand.CardBody(out imgGlow, out imgBurst, out imgCard, face))
            .Size(Width, Height)
            .OnClick(OnClickedCard)
            .With(new Animator { Graph = Resources.Load<AnimatorGraph>(graph) });

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = SceneObject.GetComponent<Animator>();
        animator?.EventRaised.Add(OnAnimationEvent);
    }

    public void OnClickedCard()
    {
        if (Flipped)
        {
            OpenTurned();
            return;
        }
        if (Clicked)
            return;
        animator?.SetTrigger(Flourish);
        Clicked = true;
        OnTurnStarted();
        SfxManager.Instance.Play2D("SFX_Menu_Card_Reveal");
    }

    public void OnCardFlipped()
    {
        Flipped = true;
        MessageBus.Send(MessageType.OnCardFlipped, this, this);
    }

    /// <summary>
    /// Turns the card back face down, its flourishes' <paramref name="triggers"/> reset and the parts of its face
    /// hidden.
    /// </summary>
    protected void TurnBack(int[] triggers, params ReadOnlySpan<SceneObject> face)
    {
        (Flipped, Clicked) = (false, false);
        foreach (var part in face)
            part.SetActive(false);
        animator ??= SceneObject.GetComponent<Animator>();
        if (animator is not null)
        {
            foreach (var trigger in triggers)
                animator.ResetTrigger(trigger);
            animator.Play("Idle");
        }
        imgCard.SceneObject.Transform.LocalEulerAngles = Vector3.Zero;
        imgCard.SceneObject.SetActive(true);
    }

    void OnAnimationEvent(AnimationEvent moment)
    {
        if (moment.Name == nameof(OnChangeSpriteCard))
            OnChangeSpriteCard();
        else if (moment.Name == nameof(OnCardFlipped))
            OnCardFlipped();
    }
}

/// <summary>
/// A summon's reveal: its cards dealt face down on the table for one or the table for ten, turned by a tap each, in
/// turn by the turn-over button or all at once by its second press; then the ways back and to summon as many again.
/// The hero summon and the rune summon each say how a card is dealt.
/// </summary>
public abstract class CardReveal<TCard> : UIDialog, IBuiltInParts
    where TCard : RevealCard, new()
{
    const string PreventedLine = "Sending multiple request is prevented";

    // A second tap while a summon is under way is an ordinary tap.
    static CardReveal() => Log.AllowOnOrdinaryPaths(PreventedLine);

    protected const float RevealPause = 1f;

    /// <summary>True from the first press of the turn-over button until the cards are reset or all are opened.</summary>
    public static bool isRapidTurning;

    public Color font_enough =
        SpriteResource.Instance.GetFontMat("NotoSans-CondensedBlack SDF vanilla brown shadow")?.Tint ?? Color.White;
    public Color font_not_enough =
        SpriteResource.Instance.GetFontMat("NotoSans-CondensedBlack SDF red brown shadow")?.Tint ?? Color.White;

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

    /// <summary>Back to where the summon was made.</summary>
    public abstract void OnClickedBack();

    /// <summary>
    /// Summons as many again; false where the button may answer the next tap at once. <paramref name="onDone"/> frees
    /// the button once the summon is answered.
    /// </summary>
    protected abstract bool SummonAgain(Action onDone);

    /// <summary>
    /// A table with its motions, and then the card: the reveal built cold takes longer than a frame may spend.
    /// </summary>
    public IEnumerable<Node> Parts()
    {
        yield return DealtHand.Table(out _, out _, "Summon1");
        yield return Ui.View<TCard>();
    }

    /// <summary>The tables for one card and for ten, and the hidden card they are dealt from.</summary>
    protected Node[] Tables() =>
        [
            DealtHand.Table(out summon1Container, out animator1Card, "Summon1"),
            DealtHand.Table(out summon10Container, out animator10Cards, "Summon10"),
            Ui.View<TCard>().Bind(out cardTemplate).Hidden(),
        ];

    /// <summary>The turn-over button over the ways back, to share and to summon again, whose face shows its price.</summary>
    protected Node Foot(Action share, params ReadOnlySpan<Node?> summonFace) =>
        Ui.Column(
                Skin.Button("btn_open_all", Plates.Blue, OnClickOpenAll, Skin.Label(out txt_flip_card))
                    .Bind(out btnOpenAll),
                Ui.Row(
                        Skin.SecondaryButton("btn_back", "UI_BACK", OnClickedBack).Bind(out btnBack),
                        Skin.IconButton("btn_share", "share", share, Plates.Violet).Bind(out btnShare),
                        Skin.Button("btn_summon_again", Plates.Gold, OnClickedSummon, summonFace).Bind(out btnSummon)
                    )
                    .Gap(Skin.Gap)
            )
            .Gap(Skin.Gap)
            .Align(Anchor.Center);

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
    protected void Deal(int count, float aloneY, Func<bool> many, Action<TCard, int> setUp)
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
        StartRoutine(DealtHand.Deal(animator10Cards, animator1Card, btnOpenAll, many));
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
            OnClickRapidTurn();
            isRapidTurning = true;
        }
        else
            OnClickedOpenAllCard();
    }

    void OnClickRapidTurn()
    {
        txt_flip_card.Value = Localization.Get("UI_OPEN_ALL");
        StartRoutine(RapidTurn());
    }

    IEnumerable<Wait> RapidTurn()
    {
        foreach (var card in Cards())
        {
            if (card.Flipped)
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
            if (!card.Flipped)
                card.OnClickedCard();
    }

    /// <summary>What a press of summon-again does before anything is checked.</summary>
    protected virtual void BeforeSummonAgain() { }

    public void OnClickedSummon()
    {
        BeforeSummonAgain();
        if (preventer.IsLocked())
        {
            Log.Error(PreventedLine);
            return;
        }
        preventer.Lock();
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
