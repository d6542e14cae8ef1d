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

            ShowGold(Gold, player.stRESULT);
            ShowGold(Tax, player.stTAXRESULT);
            ShowGold(MoneyGold, player.stMCARDRESULT);
            ShowGold(Total, total);
            MoneyPoints.Text = string.Format(STM.Get("GT_M13_PT"), player.nMCARD_SCORE);
            Divide.Tint = Color.White;

            // In loops: queries over the melds' cards would be compiled in the frame that fills the summary.
            var sizes = new int[player.lGROUPS.Count];
            for (var g = 0; g < sizes.Length; g++)
                sizes[g] = player.lGROUPS[g].lCARDS.Count;
            var places = CardPlaces(sizes);
            var c = 0;
            foreach (var group in player.lGROUPS)
            {
                foreach (var card in group.lCARDS)
                {
                    if (c == Cards.Count)
                        break;
                    var shown = Cards[c];
                    shown.Owner.SetActive(true);
                    shown.Picture = Hand.Card_M13.FacePicture(card);
                    shown.Tint = Hand.Card_M13.ColorOf((EM13GROUP)group.nTYPE);
                    shown.Owner.LocalPosition = new Vector3(places[c], 0, 0);
                    c++;
                }
            }
            for (; c < Cards.Count; c++)
                Cards[c].Owner.SetActive(false);
        }

        static void ShowGold(Label label, long money)
        {
            label.Text = GoldText(money);
            label.Tint = GoldColor(money);
        }
    }
}
