/*
 * Holds the orders in memory, read from a JSON file on construction and written back whole after a
 * change.
 */
using System.Text.Json;

namespace Pelanware.Account.Store;

/// <summary>The stand-in store's unconfirmed orders, at most one a product. They outlive a kill.</summary>
public sealed class StoreLedger(string path)
{
    readonly List<StoreOrder> _orders = Read(path);

    public IReadOnlyList<StoreOrder> Orders => _orders;

    public StoreOrder? Find(string productId) => _orders.Find(order => order.ProductId == productId);

    /// <summary>
    /// Does not look for an earlier order of the product; InitiatePurchase calls Find before it
    /// offers a new one.
    /// </summary>
    public void Add(StoreOrder order)
    {
        _orders.Add(order);
        Save();
    }

    public void Remove(string productId)
    {
        // Confirming a forged order finds nothing here, so nothing is written.
        if (_orders.RemoveAll(order => order.ProductId == productId) > 0)
            Save();
    }

    static List<StoreOrder> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<StoreOrder>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The store's orders are unreadable: {error.Message}");
            // The ledger then starts empty.
            return [];
        }
    }

    void Save() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(_orders));
}
