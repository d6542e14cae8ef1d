using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelanware.Account.Store;

/// <summary>How the player wants a purchase from the stand-in store to end.</summary>
public enum StoreOutcome { Paid, Pending, Forged, Unanswered, Declined, Cancelled }

/// <summary>An order with the stand-in store.</summary>
/// <param name="Token">Begins with the outcome, by which the stand-in service knows what to make of it.</param>
public sealed record StoreOrder(string Id, string ProductId, string Token, DateTime PaidAt)
{
    [JsonIgnore]
    public bool IsPaid => PaidAt <= Clock.UtcNow;

    // Not from the seed, which would repeat an order's id in the next run.
    public static StoreOrder Place(string productId, StoreOutcome outcome, DateTime paidAt) => new(
        Receipt.OrderPrefix + RandomNumberGenerator.GetString("0123456789", 17), productId,
        $"{outcome}.{RandomNumberGenerator.GetHexString(24)}", paidAt);

    public string ToReceipt() => JsonSerializer.Serialize(new
    {
        orderId = Id,
        packageName = "com.pelanware.pelan",
        productId = ProductId,
        purchaseTime = (long)(PaidAt - DateTime.UnixEpoch).TotalMilliseconds,
        purchaseState = IsPaid ? Receipt.Paid : Receipt.PaymentPending,
        purchaseToken = Token,
        quantity = 1,
    });
}
