using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>The banner over the table that names the row being compared, and then the result.</summary>
public sealed class SusunRound : ResourceItemBase
{
    public enum eRoundChangingFX
    {
        ROUND1START = 0,
        ROUND1STOP = 1,
        ROUND2START = 2,
        ROUND2STOP = 3,
        ROUND3START = 4,
        ROUND3STOP = 5,
        RESULT = 6,
        NONE = 7,
    }

    public required RigPlayer roundChangingSpine { get; init; }
    public required Label Text { get; init; }

    /// <summary>The banner that the next row result shows.</summary>
    public int roundNum { get; set; } = (int)eRoundChangingFX.NONE;

    /// <summary>The last banner asked for.</summary>
    public eRoundChangingFX Estep { get; private set; } = eRoundChangingFX.NONE;

    /// <summary>
    /// Shows a banner: a row's start or the result at once; a row's end, which goes blank <paramref name="waitTime"/>
    /// seconds later; or none, at once.
    /// </summary>
    public void ChangeStart(eRoundChangingFX roundIndex, float waitTime)
    {
        Estep = roundIndex;
        if (roundIndex is < eRoundChangingFX.ROUND1START or > eRoundChangingFX.NONE)
            return;
        StopAllRoutines();
        if (roundIndex == eRoundChangingFX.NONE)
        {
            roundChangingSpine.Owner.SetActive(false);
            return;
        }
        roundChangingSpine.Owner.SetActive(true);
        Text.Text = STM.Get(roundIndex switch
        {
            eRoundChangingFX.ROUND1START or eRoundChangingFX.ROUND1STOP => "T_13POKER_ROW_C",
            eRoundChangingFX.ROUND2START or eRoundChangingFX.ROUND2STOP => "T_13POKER_ROW_B",
            eRoundChangingFX.ROUND3START or eRoundChangingFX.ROUND3STOP => "T_13POKER_ROW_A",
            _ => "T_13POKER_RESULT",
        });
        var ends = (int)roundIndex % 2 == 1;
        roundChangingSpine.Play(ends ? "stop" : "start");
        if (ends)
            StartRoutine(Blank(waitTime));
    }

    public void ChangeStart(int roundIndex, float waitTime) => ChangeStart((eRoundChangingFX)roundIndex, waitTime);

    IEnumerator Blank(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        roundChangingSpine.Owner.SetActive(false);
    }
}
