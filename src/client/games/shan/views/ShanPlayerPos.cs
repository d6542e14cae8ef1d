using Pelanware.Games.Shan.Views.Chips;

namespace Pelanware.Games.Shan.Views;

/// <summary>
/// All that belongs to one seat besides its avatar: the hand, the pile of chips, and the effects over the portrait.
/// </summary>
public sealed class ShanPlayerPos : PoolItemBase
{
    const string WinTimers = "WIN";
    const float otherCardFieldScale = 0.5f, MyValueScale = 0.76f, ResultDistance = 96;

    // View units about the pile's place: its stacks of chips and, under them, its amount.
    static readonly Rect BetArea = new(new Vector2(-28, -40), new Vector2(56, 72));

    static readonly Rig _win = Rig.Effect(() =>
        [
            Kit.Rays(230, Palette.Gold).Sorted(Layer.World, 2),
            Fx.Halo(132).Sorted(Layer.World, 2),
            // Over the head, so that no twinkle reaches the name plate under the portrait.
            Fx.Twinkles(130, 56).At(0, 30),
            // Over the upper half of the face, as it pulses, clear of the name and gold below it.
            Kit.Tag("Word", Tone.Amber, out _, height: 28).At(0, 16),
        ])
        .Clip("effect_top", Motion.Pulse("Word", 0.9f), Motion.Blink("Halo", 0.9f, 0.5f));

    static readonly Rig _allIn =
        Rig.Effect(() => [Fx.Halo(150, Palette.Bad), Kit.Tag("Tag", Tone.Ruby, out _, "GT_SHAN_ALL_IN", 26).At(0, -20)])
        .Clip("start", Motion.Stamp("Tag"), Motion.Burst("Halo"))
        .Clip("idle", Motion.Pulse("Tag").Times(2), Motion.FadeOut("Halo", 0));

    /// <summary>Only on the player's own seat.</summary>
    public ShanMyHand? myHand { get; private set; }

    public GamePlayer player { get; private set; } = null!;
    public GameUserPosition userPosition { get; private set; } = null!;
    public required ShanCardField cardField { get; init; }
    public required SceneObject chipSetTrans { get; init; }
    public required ShanChipSet chipSet { get; init; }
    public required RigPlayer winSpine { get; init; }
    public required RigPlayer allInSpine { get; init; }

    /// <summary>The place, 0 to 8.</summary>
    public int idx { get; private set; }

    /// <summary>1 on the right of the table, -1 on the left.</summary>
    public int side { get; private set; } = 1;

    public bool bDealer { get; set; }

    /// <summary>This round's bet; from the result on, a winner's winnings.</summary>
    public long betGold { get; set; }

    public bool IsMine => idx == 0;

    /// <summary>The player's own avatar is drawn larger.</summary>
    public float AvatarScale => IsMine ? SeatsLayout.OwnScale : 1;

    /// <summary>Where chips leave the player and come back.</summary>
    public Vector3 Purse => player.lbHave.Owner.Position;

    public static SceneObject Template() => new SceneObject(nameof(ShanPlayerPos),
            ShanCardField.Build("Hand", spacing: 58, isBoard: false, out var hand),
            new SceneObject("Chips", ShanChipSet.Build("Pile", showsGold: true, out var pile))
                .With(new BetSpot { Area = BetArea }).Out(out var chips),
            RigPlayer.Create("AllIn", _allIn, out var allIn).Sorted(Layer.World, 70),
            RigPlayer.Create("Win", _win, out var win).Sorted(Layer.World, 70).Inactive())
        .With(new ShanPlayerPos { cardField = hand, chipSetTrans = chips, chipSet = pile, allInSpine = allIn, winSpine = win });

    public void OnPop(int place)
    {
        idx = place;
        cardField.pp = this;
    }

    /// <summary>Binds the view to an avatar, and moves its parts to their spots at this place.</summary>
    public void Seat(GamePlayer avatar)
    {
        player = avatar;
        userPosition = ResourceContainer.Require<GameUserPosition>(idx);
        Owner.Position = userPosition.userPos.Position;
        if (IsMine)
        {
            myHand = ResourceContainer.Get<ShanMyHand>();
            myHand.cardField = cardField;
            cardField.cardTrans = myHand.cardTrans;
            cardField.jokboTrans.Scaled(MyValueScale);
            winSpine.Owner.Scaled(AvatarScale);
        }
        else
        {
            side = Owner.Position.X > 0 ? 1 : -1;
        }
        SetCardField();
        cardField.handCardPosTrans.LocalScale = new Vector3(side, 1, 1);
        chipSetTrans.Position = ResourceContainer.Require<SceneObject>($"PlayerChipSetPos{idx}").Position;
        // By the time that the bank shows a result, its cards have left for the board.
        chipSet.dealerGoldBGPos = Vector3.Normalize(cardField.Owner.Position - chipSetTrans.Position) * ResultDistance;
    }

    public void SetCardField() => cardField.Owner.Scaled(IsMine ? 1 : otherCardFieldScale).Position =
        myHand?.Owner.Position ?? new Vector3(ShanPlaces.Hands[idx], 0);

    public override void Back() => Clear();

    public void Clear()
    {
        StopWinEff(0.3f);
        allInSpine.Clear();
        myHand?.Uncover();
        cardField.ClearMove();
        chipSet.Clear();
        betGold = 0;
    }

    public void PlayWinEff(long gain)
    {
        if (IsMine)
            Sound.Instance.EffPlay("E_WIN");
        winSpine.StopAllRoutines();
        allInSpine.Clear();
        winSpine.Owner.SetActive(true);
        winSpine.Alpha = 1;
        // A winner whom the bank ran dry before paying keeps the word alone: "Win 0" would read as no win.
        winSpine.Part<Label>("Word").Text =
            gain > 0 ? STM.Format("GT_SHAN_WIN", gain.ToStringWithKMB(bAddPlusSign: true)) : STM.Get("GT_SHAN_WON");
        winSpine.Play("effect_top", loop: true);
    }

    public void StopWinEff(float time)
    {
        winSpine.StartRoutine(FadeAway());

        IEnumerator FadeAway()
        {
            yield return CC.AlphaTween(winSpine, 0, new TimeContainer(WinTimers, time));
            winSpine.Clear();
            winSpine.Owner.SetActive(false);
        }
    }

    public void PlayLoseEff()
    {
        if (!bDealer)
            cardField.PlayLoseEff();
    }

    public void PlayAllInEff()
    {
        allInSpine.Play("start");
        allInSpine.Queue("idle");
    }

    public string GetMaleString() => player.isMale ? "M" : "F";

    /// <summary>The draw order of a card in the fan, which is mirrored on the left.</summary>
    public int ClosedOrder(int card) => side >= 0 ? 15 + card : 16 - card;

    /// <summary>Flies a dealt card into the hand.</summary>
    public IEnumerator AddCard(
        ShanCard card, TimeContainer? tcCardAlpha, TimeContainer.Stack tcStackCardMove,
        TimeContainer.Stack tcStackAddCardEndAction)
    {
        Sound.Instance.EffPlay("E_CARDMOVE");
        card.SetSortingOrder(ClosedOrder(cardField.cardList.Count));
        cardField.Take(card, myHand?.cardTrans ?? cardField.closedCardTrans);
        var count = cardField.cardList.Count;
        card.AlphaTween(1, tcCardAlpha);
        card.ScaleTween(IsMine ? E_CARD_SIZE.BIG : E_CARD_SIZE.SMALL, tcStackCardMove.Pop());
        var target = myHand?.cardPoss[count - 1].Position ?? cardField.GetAddCardPos();
        yield return card.CardMove(target, tcStackCardMove.Pop(), ShanCardField.cardMoveCurve);
        if (count > 1 && count == cardField.cardList.Count)
            AddCardEndAction(count, tcStackAddCardEndAction);
    }

    public void AddCardEndAction(int cardCount, TimeContainer.Stack tcStack)
    {
        if (myHand is null)
            cardField.RotateCards(tcStack);
        else
            myHand.AddCardEndAction(cardCount);
    }

    /// <summary>Shows an amount as the seat's pile, and gathers it into the player's money.</summary>
    // The gold and the gain count together, as the chips land in the purse.
    public Routine? SetChipSetAndAddToPlayer(long chipSetGold, stUSERMONEY money, TimeContainer tc)
    {
        return StartRoutine(Gather());

        IEnumerator Gather()
        {
            chipSet.Show(chipSetGold);
            yield return chipSet.FadeOutMove(Purse, tc);
            player.SetMoney(money);
        }
    }
}
