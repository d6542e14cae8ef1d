/*
 * Saves an account book to a file, loads it into a second book and compares the two, then checks
 * that StateFile throws on cut-off JSON and leaves the file's text as it was.
 */
using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.StandIn.Accounts;

public sealed class StateFileTests
{
    [Fact]
    public void Accounts_come_back_with_their_passwords_hashed_and_a_damaged_file_is_left_alone()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "state.json");
        var file = new StateFile(path);
        var book = new AccountBook(file.State, TimeProvider.System);
        book.Register("thida01", "lake2024", "t@example.com").Level = 12;
        file.Save();
        Assert.DoesNotContain("lake2024", File.ReadAllText(path));

        var again = new AccountBook(new StateFile(path).State, TimeProvider.System);
        // The id is found whatever its case, while the password below has to match in case.
        var account = again.Find("THIDA01")!;
        Assert.Equal((book.All.Count, 12), (again.All.Count, account.Level));
        Assert.Equal([true, false], new[] { "lake2024", "Lake2024" }.Select(account.Credentials.Password!.Matches));

        File.WriteAllText(path, "{\"Accounts\":[");
        Assert.Throws<InvalidDataException>(() => new StateFile(path));
        Assert.Equal("{\"Accounts\":[", File.ReadAllText(path));
    }
}
