using System.Globalization;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

// What a row of the summary shows: the gold, the points and where the melds' cards lie.
public sealed partial class M13ResultPopup
{
    /// <summary>"+" before a gain, nothing before nothing or a loss, then the short form.</summary>
    public static string GoldText(long money) => (money > 0 ? "+" : "") + money.ToStringWithKMB();

    public static Color GoldColor(long money) => money switch
    {
        0 => Color.White,
        < 0 => goldMinusFontColor,
        _ => goldPlusFontColor,
    };

    /// <summary>
    /// Where each card of the melds lies, from <see cref="leftCardXPos"/> on: a wider gap between melds, wider steps for four
    /// or five of them, and one meld of thirteen spread over the whole cell. No card lies past the cell's right end.
    /// </summary>
    public static List<float> CardPlaces(IReadOnlyList<int> groupSizes)
    {
        var (cardGap, groupGap) = groupSizes.Count switch
        {
            1 => (Math.Abs(leftCardXPos) * 2 / 12, disBetweenGroups),
            2 => (disBetweenCards, disBetweenGroups + 20),
            4 => (28f, disBetweenGroups),
            5 => (25f, disBetweenGroups),
            _ => (disBetweenCards, disBetweenGroups),
        };
        var (places, x) = (new List<float>(), leftCardXPos);
        foreach (var size in groupSizes)
        {
            for (var c = 0; c < size; c++)
            {
                places.Add(x);
                x = Math.Min(x + (c == size - 1 ? groupGap : cardGap), Math.Abs(leftCardXPos));
            }
        }
        return places;
    }

    public sealed record Row(
        SceneObject Root, Sprite Photo, Label Nick, List<Sprite> Cards, Label Score, Label Gold, Label Tax, Label MoneyPoints,
        Sprite Divide, Label MoneyGold, Label Total, SceneObject Win, SceneObject Penalty, SceneObject Outline)
    {
        public void Fill(st08_POPUP_WINLOSE player)
        {
            Nick.Text = player.stUSER.szID;
            Outline.SetActive(GameManager_M13.IsMe(player.stUSER));
            var total = (long)player.stRESULT + player.stTAXRESULT + player.stMCARDRESULT;
            Win.SetActive(total > 0);
            Penalty.SetActive(player.nPENALTY_MULT != 0);
            M13Photo.Show(Photo, player.szPHOTO, player.stUSER.nSERIAL);

            var finished = player.nFINISH == 1;
            // A false finish, as the table showed it, counts its points twice.
            var points = player.nSCORE * (GameManager_M13.SeatOf(player.stUSER) is { bPenalty: true } ? 2 : 1);
            Score.Text = finished ? STM.Get("GT_M13_FINISHED") : points.ToString(CultureInfo.InvariantCulture);
            Score.Tint = finished ? finishColor : ResultText_M13.GetScoreColor(points);
            Score.FontSize = finished ? finishScoreFontSize : scoreFontSize;

            foreach (var (label, money) in new[] { (Gold, (long)player.stRESULT), (Tax, (long)player.stTAXRESULT), (MoneyGold, (long)player.stMCARDRESULT), (Total, total) })
            {
                label.Text = GoldText(money);
                label.Tint = GoldColor(money);
            }
            MoneyPoints.Text = string.Format(STM.Get("GT_M13_PT"), player.nMCARD_SCORE);
            Divide.Tint = Color.White;

            var laid = player.lGROUPS.SelectMany(group => group.lCARDS.Select(card => (card, group.nTYPE))).ToList();
            var places = CardPlaces([.. player.lGROUPS.Select(group => group.lCARDS.Count)]);
            for (var c = 0; c < Cards.Count; c++)
            {
                Cards[c].Owner.SetActive(c < laid.Count);
                if (c >= laid.Count)
                    continue;
                var (card, type) = laid[c];
                Cards[c].Picture = Hand.Card_M13.FacePicture(card);
                Cards[c].Tint = Hand.Card_M13.ColorOf((EM13GROUP)type);
                Cards[c].Owner.LocalPosition = new Vector3(places[c], 0, 0);
            }
        }
    }
}
