/*
 * Lets the player pick one box and opens all of them once the server has answered. OnClick marks
 * the picked box and sends the request; the answer reaches PlayOpen, which takes the won gold as
 * the balance after less the balance before. Play relies on that mark to give the won gold to the
 * picked box.
 */
namespace Pelanware.Lobby.Panels.FreeGold;

/// <summary>Three boxes to pick one of. The server decides what it holds; the others show amounts that are made up.</summary>
public sealed class PanelFreeGold : Popup<R_00_SHOW_FREECHARGEFORM01>
{
    public const string Id = "FreeGold";

    const float guideHideTime = 0.5f, clickScale = 0.9f;

    int _min, _max;
    bool isOpen;

    public required List<ItemFreeGold> selectList { get; init; }
    public required Label guide { get; init; }
    public Curve clickCurve { get; init; } = Curve.Overshoot;

    /// <summary>1 for the smallest amount, else 3 for the largest, else 2.</summary>
    public static int GradeOf(long amount, IReadOnlyList<long> amounts) =>
        amount == amounts.Min() ? 1 : amount == amounts.Max() ? 3 : 2;

    public override void Initialize(R_00_SHOW_FREECHARGEFORM01 info)
    {
        (_min, _max) = (info.nMIN_MONEY_L, info.nMAX_MONEY_L);
        SetupGold();
    }

    public void SetupGold() => selectList.ForEach(box => box.Init());

    public void OnClick(int idx)
    {
        // The flag is not reset in this class, so a second click neither moves the mark nor sends
        // another request.
        if (isOpen)
            return;
        isOpen = true;
        foreach (var (index, box) in selectList.Index())
            box.ResultSetup(index == idx);
        MainReq.FreeChallenger(0);
        CC.Scale(selectList[idx], new Vector3(clickScale), Vector3.One, 0.2f, clickCurve);
    }

    public void PlayOpen(R_00_SUCC_FREECHARGE01 rec) => Play(rec.nAFTERMONEY - rec.nBEFOREMONEY);

    public void Play(long gold)
    {
        CC.AlphaTween(guide, 1, 0, guideHideTime);
        // The whole list is drawn before a box plays, since a grade compares all amounts: 500,
        // 2000 and 1000 get grades 1, 3 and 2.
        var amounts = selectList.ConvertAll(box => box.GetResult() ? gold : Chance.Range(_min, _max));
        foreach (var (box, amount) in selectList.Zip(amounts))
            box.SetupAndPlay(amount, GradeOf(amount, amounts));
    }
}
