/*
 * Checks the tables that map ids to rigs or pictures: how repeated ids are renamed, what a missing
 * id throws, and that saving takes its rows from the dictionary, so a removed entry also leaves
 * the list.
 */
using Pelanware.Account.Photos;
using Pelanware.Anim.Rigs;

namespace Pelanware.Tests.Client.App;

public sealed class DataTableTests
{
    /// <summary>
    /// The rigs are all empty, so the tests tell them apart by reference.
    /// </summary>
    static readonly Rig _first = new(() => []), _second = new(() => []), _third = new(() => []);

    [Fact]
    public void A_table_of_rigs_keeps_a_repeated_id_apart_and_saves_what_it_holds()
    {
        var rigs = new SpineItemObj(new("idle", _first), new("idle", _second), new("win", _third));
        Assert.Equal(["idle", "Dummy Data_1", "win"], rigs.GetAllKey());
        Assert.Same(_second, rigs.GetValue("Dummy Data_1"));
        Assert.Equal("해당하는 id가 없습니다. id : lose", Assert.Throws<KeyNotFoundException>(() => rigs.GetValue("lose")).Message);

        rigs.m_dic.Remove("idle");
        rigs.OnBeforeSerialize();
        rigs.OnAfterDeserialize();
        Assert.Equal([new("Dummy Data_1", _second), new("win", _third)], rigs.list);
        Assert.Same(_third, rigs.GetValue("win"));
    }

    [Fact]
    public void A_table_of_pictures_counts_every_repeat_and_saves_what_it_holds()
    {
        // The number counts repeats, not rows: the fourth row is the second repeat of "a" and
        // becomes "Dummy Data_2".
        var pictures = new TextureItemObj(new("a", null), new("a", null), new("b", null), new("a", null));
        Assert.Equal(["a", "Dummy Data_1", "b", "Dummy Data_2"], pictures.GetAllKey());
        Assert.Throws<KeyNotFoundException>(() => pictures.GetValue("c"));

        pictures.m_dic.Remove("a");
        pictures.OnBeforeSerialize();
        Assert.Equal(["Dummy Data_1", "b", "Dummy Data_2"], pictures.list.Select(row => row.id));
    }
}
