namespace Pelanware.Account.Store.PelanNetwork;

/// <summary>What the servers are told of a purchase.</summary>
public struct InappLogInfo
{
    public int platform;
    public string packageName, androidProductKey, orderId, productId;

    /// <summary>Empty for a deferred purchase and for a duplicate transaction.</summary>
    public string receipt;
}
