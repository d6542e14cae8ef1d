/*
 * Adds up a sum of gold from preset buttons and sends it. Initialize takes the balance, the limits
 * and the fee from the server and clears the sum. Each preset goes through AddGold, where Afford
 * trims the new total, and OnSend passes that total on. A successful gift returns through
 * SuccessGift, which runs Initialize again.
 */
namespace Pelanware.Lobby.Panels.Money;

/// <summary>The view of a profile that sends its player gold, for a fee on top.</summary>
public sealed class PanelGoldSend : Component
{
    const float CountSeconds = 0.3f;

    // In thousandths of a per cent.
    int m_fee;
    bool isExpired;
    List<long> m_btnSetGold = [];
    long m_currentSetGold, m_mygold, m_maxMoney;
    R_00_REF_SENDGIFTFORM01 _info = new();

    public required Label lbMyGold { get; init; }
    public required Label lbSendGold { get; init; }
    public required Label lbFee { get; init; }
    public required Label lbFeeStatic { get; init; }
    public required IReadOnlyList<Label> listLbGoldSet { get; init; }
    public required Label tryCount { get; init; }
    public required Button btnSend { get; init; }

    /// <summary>Gives the nick name of the player whose profile holds this view.</summary>
    public required Func<string> Receiver { get; init; }

    /// <summary>As much of a wanted amount as may be sent and paid for, and its fee. The rule is in single precision.</summary>
    public static (long Amount, long Fee) Afford(long wanted, long gold, long most, int feeRate)
    {
        // A rate of 25000 is 25 per cent. With 1000 gold the divisor is 1.25, so a wanted 900
        // becomes 800, and its fee of 200 uses up the rest.
        var percent = feeRate / 1000f;
        var amount = Math.Min(wanted, Math.Min(most, (long)(gold / ((percent + 100) / 100))));
        // Single precision can round the estimate up. Without a fee, 16777219 gold becomes
        // 16777220, and one step down makes it payable again.
        while (amount + FeeOf(amount) > gold)
            amount--;
        return (amount, FeeOf(amount));

        // The cast drops fractions: 25 per cent of 3 is a fee of 0.
        long FeeOf(long sent) => (long)(percent * sent / 100);
    }

    public void Initialize(R_00_REF_SENDGIFTFORM01 info)
    {
        _info = info;
        (m_mygold, m_maxMoney, m_fee) = (info.nMYMONEY, info.nMAXMONEY, info.nFEE);
        // Once the tries are used up, OnSetClick leaves the send button off.
        isExpired = info.nCURRENTCOUNT == info.nMAXCOUNT;
        UpdateUI();
        OnReset();
    }

    public void SuccessGift(R_00_SUCC_SENDGIFT01 rec)
    {
        (_info.nMYMONEY, _info.nCURRENTCOUNT, _info.nMAXCOUNT, _info.nFEE) =
            (rec.nMYMONEY, rec.nCURRENTCOUNT, rec.nMAXCOUNT, rec.nFEE);
        // Only four values of _info were replaced, so the preset list and the maximum from the
        // earlier message still hold.
        Initialize(_info);
    }

    public void OnSetClick(int idx)
    {
        AddGold(m_btnSetGold[idx]);
        lbMyGold.Text = m_mygold.ToNumberString();
        btnSend.Interactable = !isExpired;
    }

    public void OnReset()
    {
        m_currentSetGold = 0;
        // A count still running from AddGold would otherwise write over the 0.
        lbSendGold.StopAllRoutines();
        lbFee.StopAllRoutines();
        lbSendGold.Text = lbFee.Text = "0";
        btnSend.Interactable = false;
    }

    public void OnSend() => MainReq.SendPresent(Receiver(), m_currentSetGold);

    public void AddGold(long gold)
    {
        // The whole new sum is checked, not just the added part: if 800 is affordable, 500 and
        // another 500 give 800.
        var (amount, fee) = Afford(m_currentSetGold + gold, m_mygold, m_maxMoney, m_fee);
        if (amount == m_currentSetGold)
            return;
        m_currentSetGold = amount;
        CC.NumberTween(lbSendGold, amount, CountSeconds);
        CC.NumberTween(lbFee, fee, CountSeconds);
    }

    public void UpdateUI()
    {
        CC.NumberTween(lbMyGold, m_mygold, 0.2f);
        lbFeeStatic.Text = STM.Get("M_USERINFO_COMMISSION_GOLD").Replace("@count", $"<color=yellow>{m_fee / 1000}</color>");
        tryCount.Text = STM.Get("M_GOLD_SEND_LIMIT_COUNT")
            .Replace("@count1", $"{_info.nCURRENTCOUNT}").Replace("@count2", $"{_info.nMAXCOUNT}");
        m_btnSetGold = AmountPresets.Show(listLbGoldSet, _info.lITEMLIST);
    }
}
