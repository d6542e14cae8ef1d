using Pelanware.Lobby.Crowd;

namespace Pelanware.Tests.Client.Lobby;

/// <summary>The crowd stands in rows of five, four and five, each row a step lower, the middle one between the others' columns.</summary>
public sealed class CrowdPlacementTests : StageTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    public void The_portraits_stand_in_staggered_rows_about_the_middle(float width, float height)
    {
        var crowd = Stage.Instantiate(CrowdLayout.Build()).Require<CrowManager>();
        crowd.SetCrowdPos(new Vector2(width, height));

        var places = crowd.m_crowdList.Select(portrait => portrait.Owner.AnchoredPosition).ToList();
        var rows = places.GroupBy(place => place.Y).OrderByDescending(row => row.Key).ToList();
        Assert.Equal([5, 4, 5], rows.Select(row => row.Count()));
        Assert.Equal(0, rows[0].Key);
        // Rows in the list's order, front row first, evenly spaced down.
        Assert.Equal(places.Take(5).Select(place => place.Y).Distinct(), [rows[0].Key]);
        Assert.Equal(rows[1].Key - rows[0].Key, rows[2].Key - rows[1].Key, 3);

        var front = rows[0].Select(place => place.X).Order().ToList();
        var middle = rows[1].Select(place => place.X).Order().ToList();
        Assert.Equal(0, front.Average(), 3);
        Assert.Equal(front, rows[2].Select(place => place.X).Order());
        for (var i = 0; i < middle.Count; i++)
            Assert.Equal((front[i] + front[i + 1]) / 2, middle[i], 3);
        Assert.InRange(front[1] - front[0], crowd.xMinMax.X, crowd.xMinMax.Y);
    }
}
