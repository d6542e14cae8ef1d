/*
 * Takes ten kinds of message with empty handlers, so their arrival changes nothing, unlike the
 * unsupported ones, which raise an error.
 */
namespace Pelanware.Net;

// Messages that servers send and no screen shows: each is read and nothing more.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_AndroidInappKey(R_00_DATA_IABKEY01 message) { }

    [Receives]
    void _rec_UserPhotoInfo(R_00_REF_PHOTOSTATE01 message) { }

    /// <summary>
    /// Only the later R_00_REF_GOODSLIST03 refreshes the shop's goods.
    /// </summary>
    [Receives]
    void _rec_UpdateShopList(R_00_REF_GOODSLIST01 message) { }

    [Receives]
    void _rec_ShareButtonState(R_00_REF_SHAREAPP01 message) { }

    [Receives]
    void _rec_ShowTutorialPopup(R_00_SHOW_TUTORIALPOP01 message) { }

    [Receives]
    void _rec_ChannelPorogress(R_00_REF_CHLVCCUINFO01 message) { }

    [Receives]
    void _rec_InAppInfo(R_00_SHOW_INAPPGOODSLIST01 message) { }

    [Receives]
    void _rec_EventButton(R_00_EVENTWEBVIEWBTN01 message) { }

    /// <summary>
    /// The shop opens on R_00_SHOW_SHOP and R_00_SHOW_SHOP03, not on this version.
    /// </summary>
    [Receives]
    void _rec_ShowShop02(R_00_SHOW_SHOP02 message) { }

    [Receives]
    void _rec_NOTICE_NEWCOUNT(R_00_NOTICE_NEWCOUNT message) { }
}
