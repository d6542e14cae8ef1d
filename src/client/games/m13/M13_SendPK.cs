/*
 * Turns each table request into its protocol object and passes it to Sink, the single way out,
 * which by default calls the request's own send. Callers supply the values, request numbers
 * included, and nothing here waits for an answer or returns one. Replacing Sink redirects every
 * request at once.
 */
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13;

/// <summary>The requests of an M13 table. It checks nothing: the server refuses what it does not take.</summary>
public static class M13_SendPK
{
    /// <summary>
    /// Sink's initialiser runs before this body, so the default is already in place when the type
    /// is registered on first use of the class.
    /// </summary>
    static M13_SendPK() => Statics.Remember(typeof(M13_SendPK));

    /// <summary>Where the requests go; the room connection unless a test listens.</summary>
    internal static Action<ClientRequest> Sink { get; set; } = static request => request.send();

    public static void Req_08_ActionRecCard() => Sink(new S_08_ACTION_RECCARD());

    public static void Req_08_ActionFaceUp(List<st08_CARD13> cards) => Sink(new S_08_ACTION_FACEUP { lCARDS = cards });

    public static void Req_08_ActionDrop(st08_CARD13 card) => Sink(new S_08_ACTION_DROP { stCARD = card });

    /// <summary>
    /// The card goes out as stDROP, so finishing and dropping are one request.
    /// </summary>
    public static void Req_08_ActionFinish(st08_CARD13 card) => Sink(new S_08_ACTION_FINISH { stDROP = card });

    public static void Req_08_ActionModEnd(List<st08_GROUP> groups) => Sink(new S_08_ACTION_MOD_END { lGROUPS = groups });

    public static void Req_08_ActionGroupNew(st08_GROUP group, int reqNo) =>
        Sink(new S_08_ACTION_GROUP_NEW { stNEW_GROUP = group, nREQ_NO = reqNo });

    public static void Req_08_ActionGroupMove(st08_CARD13 card, int toGroundNo, int isNew, st08_GROUP group, int reqNo) =>
        Sink(new S_08_ACTION_GROUP_MOVE
        {
            stCARD = card,
            nTO_GROUPNO = toGroundNo,
            nISNEW = isNew,
            stNEW_GROUP = group,
            nREQ_NO = reqNo,
        });

    public static void Req_08_AutoGroup(int reqNo) => Sink(new S_08_REQ_AUTOGROUP { nREQ_NO = reqNo });

    public static void Req_08_DropList(stUSER_BASE user) => Sink(new S_08_REQ_DROPLIST { stUSER = user });
}
