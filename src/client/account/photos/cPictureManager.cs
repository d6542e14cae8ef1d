/*
 * Holds pictures in memory under their names, in two fixed arrays of MAX_TEX slots, one for normal
 * and one for small pictures. Lookups, adds and removals reach them through Table, which makes
 * both arrays on first use. A slot is free while its tex is null, so freeing one means writing
 * default over it. Adding to a full table first frees the slot with the oldest accessTime, which a
 * successful lookup or an add renews.
 */
namespace Pelanware.Account.Photos;

/// <summary>
/// The avatar downloader's memory: a table of normal and one of small pictures, which drop the least recently used.
/// </summary>
public static class cPictureManager
{
    static cPictureManager() => Statics.Remember(typeof(cPictureManager));

    public const int MAX_TEX = 100;

    static stCacheTex[] texList = [], texListSmall = [];

    public static bool bInitialize => texList.Length > 0;

    /// <summary>Makes the tables; once they exist it does nothing.</summary>
    public static void TexListReset()
    {
        if (!bInitialize)
            (texList, texListSmall) = (new stCacheTex[MAX_TEX], new stCacheTex[MAX_TEX]);
    }

    /// <summary>Counts as a use. -1 when the name is not there.</summary>
    public static int TexListGetIndex(string name, bool small)
    {
        var table = Table(small);
        var index = name == "" ? -1 : Array.FindIndex(table, entry => entry.name == name);
        if (index >= 0)
            table[index].accessTime = Clock.RealTime;
        return index;
    }

    public static int TexListGetEmptyIndex(bool small) => Array.FindIndex(Table(small), entry => entry.tex is null);

    public static bool TexListAdd(string name, Picture texture, bool small)
    {
        var index = TexListGetIndex(name, small);
        // Only a new name in a full table evicts: with all 100 slots taken, the least recently
        // used one is freed and the search below then finds it. A name found above keeps its slot
        // and gets the new picture.
        if (index < 0 && TexListGetEmptyIndex(small) < 0)
            GabegeDeleteFirst(small);
        if (index < 0)
            index = TexListGetEmptyIndex(small);
        if (index >= 0)
            Table(small)[index] = new stCacheTex(name, texture, Clock.RealTime);
        return index >= 0;
    }

    public static Picture? TexListFind(string name, bool small) =>
        TexListGetIndex(name, small) is >= 0 and var index ? Table(small)[index].tex : null;

    public static void TexListDelete(string name, bool small) => Free(small, entry => entry.name == name);

    public static void TexListDelete(string name, bool photo, bool small) => TexListDelete(photo ? name : $"{name}.png", small);

    public static void GabegeDeleteFirst(bool small)
    {
        // Index pairs each entry with its position before the filter, so the result still points
        // into the table. Free slots must be left out, as their accessTime of 0 would win MinBy.
        var used = Table(small).Index().Where(slot => slot.Item.tex is not null).ToList();
        if (used.Count > 0)
            Table(small)[used.MinBy(slot => slot.Item.accessTime).Index] = default;
    }

    /// <summary>Frees what has not been used for so many seconds.</summary>
    public static void GabegeDelete(float limitDelay, bool small) =>
        Free(small, entry => Clock.RealTime - entry.accessTime > limitDelay);

    static stCacheTex[] Table(bool small)
    {
        TexListReset();
        return small ? texListSmall : texList;
    }

    static void Free(bool small, Predicate<stCacheTex> which)
    {
        // The entries are structs, so the ref is what makes the assignment clear the array's own
        // slot and not a copy.
        foreach (ref var entry in Table(small).AsSpan())
        {
            if (which(entry))
                entry = default;
        }
    }

    record struct stCacheTex(string? name, Picture? tex, double accessTime);
}
