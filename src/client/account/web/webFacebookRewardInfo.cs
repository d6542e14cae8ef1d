namespace Pelanware.Account.Web;

/// <summary>The reward on offer for a Facebook login, and the state of its button.</summary>
public sealed class webFacebookRewardInfo
{
    public int _nBtnSet { get; private set; }
    public string _strReward { get; private set; } = "";

    /// <summary>Takes a JSON or an HTML answer; one that cannot be read changes nothing.</summary>
    public bool Read(string body)
    {
        var fields = WebAnswers.Fields(body)?.ToArray() ?? WebAnswers.HtmlFields(body);
        if (fields is not [var state, var reward, ..] || !int.TryParse(state, out var button))
            return false;
        (_nBtnSet, _strReward) = (button, reward);
        return true;
    }
}
