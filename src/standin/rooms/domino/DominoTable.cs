using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>
/// Domino with the double-six set, for two to four. A draw of face-down bones names who leads; everybody gets seven; who
/// cannot match an open end draws from the boneyard under the draw rules, or passes. The first to lay every bone, or the
/// lowest count when nobody can go on, wins: each loser pays the stake times their pips, times the winner's mission factor.
/// </summary>
public sealed partial class DominoTable : GameTable
{
    public const int HandSize = 7, SunBones = 8;

    public BoneChain Chain { get; } = new();
    public List<DominoHand> Hands { get; private set; } = [];
    public List<st07_BONE> Boneyard { get; } = [];
    public DominoHand? Turn { get; private set; }
    public DominoHand? Sun { get; private set; }
    public int MissionNumber { get; private set; }

    /// <summary>The rule of the room: 1 draw, 2 block, 3 draw with a mission, 4 block with the pass penalty.</summary>
    public _emRULE_37 Rule => Room.Option is >= 1 and <= 4 ? (_emRULE_37)Room.Option : _emRULE_37._DRAW;

    public bool Draws => Rule is _emRULE_37._DRAW or _emRULE_37._DRAW_MISSION;

    /// <summary>Replaces the shuffle: the bones in the order that they are dealt, hand after hand, then the boneyard.</summary>
    public List<st07_BONE>? Stacked { get; set; }

    /// <summary>Overrides which bone a bot plays, of those that fit.</summary>
    public Func<DominoHand, IReadOnlyList<st07_BONE>, st07_BONE>? BotChoice { get; set; }

    readonly List<(DominoHand Hand, int Choice)> _picks = [];
    List<st07_BONE> _sunRow = [];
    DominoHand? _lastLayer;

    GAME_STEP_37 Now => (GAME_STEP_37)CurrentStep;

    public DominoHand? HandOf(Seat seat) => Hands.Find(hand => hand.Seat == seat);

    internal void OnChoice(Seat seat, int choice)
    {
        if (Now != GAME_STEP_37.IS_CHOICE_CARD || HandOf(seat) is not { } hand || !seat.IsAsked || !Pick(hand, choice))
            seat.Send(new R_07_CHOICE_ERROR { stUSER = seat.User, szERROR_MSG = seat.Text("Pick another bone.", "အခြားအရိုးကို ရွေးပါ။") });
    }

    internal void OnBoneReg(Seat seat, st07_BONE bone, int placeNo)
    {
        if (Turn?.Seat != seat || !seat.IsAsked || !Lay(Turn, bone, placeNo))
            seat.Send(new R_07_BONEREGERROR());
    }

    bool Pick(DominoHand hand, int choice)
    {
        if (choice is < 0 or >= SunBones || _picks.Exists(pick => pick.Choice == choice || pick.Hand == hand))
            return false;
        _picks.Add((hand, choice));
        ArrangeSunPick(hand, choice);
        hand.SunBone = _sunRow[choice];
        Answered(hand.Seat);
        Send(new R_07_CHOICE_BONE { stUSER = hand.Seat.User, nCHOICE = choice, stBONE = Bones.Copy(_sunRow[choice]) });
        return true;
    }

    void PickAny(Seat seat)
    {
        var free = Enumerable.Range(0, SunBones).Where(choice => !_picks.Exists(pick => pick.Choice == choice)).ToList();
        Pick(HandOf(seat)!, free[Random.Next(free.Count)]);
    }

    /// <summary>Lays a bone of the hand at an open place; false when the bone is not in the hand or does not fit there.</summary>
    bool Lay(DominoHand hand, st07_BONE bone, int placeNo)
    {
        var held = hand.Bones.Find(mine => mine.nIDX == bone.nIDX);
        var target = Chain.Open.FirstOrDefault(place => place.nREGPLACE_NO == placeNo);
        var covered = target is null ? -1 : Chain.BoneAt(target) is { } on ? target.nBONESEQ == 1 ? on.nFIRST : on.nSECOND : -1;
        if (held is null || Chain.Play(held, placeNo) is not { } update)
            return false;
        hand.Bones.Remove(held);
        _lastLayer = hand;
        Answered(hand.Seat);
        Send(new R_07_BONEREG
        {
            nSTEP = (int)GAME_STEP_37.IS_REG_BONE,
            stREG = new() { stUSER = hand.Seat.User, stREG_BONE = Bones.Copy(held) },
            nSTEPTIME = Milliseconds(LayTime),
            lANITIME = Times(),
            stUPDATE_INFO = update,
        });
        if (Rule == _emRULE_37._DRAW_MISSION && covered == MissionNumber)
        {
            hand.MissionMulti = Math.Min(MostMulti, Math.Max(2, hand.MissionMulti + 1));
            Send(new R_07_MISSIONSTATE
            {
                nSTEP = (int)GAME_STEP_37.IS_REG_BONE,
                nMISSION = MissionNumber,
                stTO = hand.Seat.User,
                nMULTI = hand.MissionMulti,
                lANITIME = Times(),
            });
        }
        return true;
    }

    /// <summary>What a bot, automatic play and a player out of time lay: the heaviest bone that fits, at its first place.</summary>
    void PlayBest(Seat seat)
    {
        var hand = HandOf(seat)!;
        var fitting = hand.Bones.Where(Chain.Fits).OrderByDescending(Bones.Sum).ToList();
        if (fitting.Count == 0)
            return;
        var bone = !seat.IsBot ? fitting[0] : BotChoice is { } choose ? choose(hand, fitting) : ArrangedBotBone(fitting) ?? fitting[0];
        Lay(hand, bone, Chain.IsEmpty ? -1 : Chain.PlacesFor(bone).First().nREGPLACE_NO);
    }

    protected override void OnJoined(Seat seat)
    {
        if (!IsInRound || Hands.Count == 0)
            return;
        seat.Send(Snapshot(seat));
        if (Turn is { } turn && Now is GAME_STEP_37.IS_NEXT_CHOICE)
            seat.Send(TurnRecord(turn));
    }
}
