using Pelanware.Account.Store.PelanNetwork;

namespace Pelanware.Account.Store;

/// <summary>Reads a store's receipt. Its payload is escaped to any depth, so values are cut out between their keys.</summary>
public static class Receipt
{
    public const string OrderPrefix = "GPA.", Paid = "0", PaymentPending = "4";

    /// <summary>The record of a purchase, without the receipt's text.</summary>
    public static InappLogInfo ParseReceipt(string receipt) => new()
    {
        platform = (int)cGlobalInfos._g_ePlatformCode,
        orderId = getBetween(receipt, "orderId", "packageName").Replace(OrderPrefix, ""),
        packageName = getBetween(receipt, "packageName", "productId"),
        productId = GetProductID(receipt),
        androidProductKey = getBetween(receipt, "purchaseToken", "quantity"),
        receipt = "",
    };

    public static string GetProductID(string receipt) => getBetween(receipt, "productId", "purchaseTime");

    public static string GetProductState(string receipt) => getBetween(receipt, "purchaseState", "purchaseToken");

    static string getBetween(string text, string startKey, string endKey) =>
        text.Split(startKey, 2) is [_, var rest] && rest.Split(endKey, 2) is [var value, _]
            ? value.Trim('\\', '"', ':', ',')
            : "";
}
