/*
 * Gives each request type named in Install the same ticker notice as its reply, through the one
 * generic helper Decline.
 */
namespace Pelanware.StandIn.Lobby;

/// <summary>Declines requests that the client can make but has no screen for: coupons, sharing, reviews, lessons.</summary>
public sealed class Unoffered : Feature
{
    protected override void Install()
    {
        Decline<S_00_REQ_COUPONFORM01>();
        Decline<S_00_REQ_COUPONREWARD01>();
        Decline<S_00_REQ_SMSGOODSLIST01>();
        Decline<S_00_REQ_CASHBUYPATH01>();
        Decline<S_00_REQ_CHARGECASH01>();
        Decline<S_00_REQ_FBFRIENDREWARD01>();
        Decline<S_00_REQ_JOKBOSHAREINFO01>();
        Decline<S_00_REQ_JOKBOSHAREREWARD01>();
        Decline<S_00_REQ_SHAREAPPINFO01>();
        Decline<S_00_REQ_SHAREAPPREWARD01>();
        Decline<S_00_REQ_APPREVIEWREWARD01>();
        Decline<S_00_REQ_APPREVIEWSKIP01>();
        Decline<S_00_REQ_TUTORIALPOP01>();
        Decline<S_00_REQ_TUTORIALSTART01>();
        Decline<S_00_REQ_TUTORIALREWARD01>();
    }

    /// <summary>
    /// The type argument alone decides which request is caught, and nothing in the request is read.
    /// A type that gains a real handler elsewhere should lose its line in Install.
    /// </summary>
    void Decline<T>() where T : ClientRequest, IWireMessage =>
        Get<LobbyServer>().Answer<T>((player, _) => player.Ticker("This is not on offer at present.", "ယခု မရနိုင်သေးပါ။"));
}
