/*
 * Keeps the service's other games in one static list, which Read fills and the other members
 * query. Records cuts a JSON or HTML answer into one array of fields per game, and Read turns the
 * complete arrays into APP_STATE entries by position.
 */
using System.Text.Json;

namespace Pelanware.Account.Web;

/// <summary>One of the service's other games.</summary>
public sealed class APP_STATE
{
    public string szGameCode = "";
    public bool bOpen;
    public string szAndroidUrl = "", szIOSUrl = "";
    public string execAndroid = "", execIOS = "";
    public string iconURL = "";
    public string infoEnglish = "", infoVietnam = "";
    public int nGameCode;
    public Picture? iconTexture;
}

/// <summary>The list of the service's other games.</summary>
public static class webAppInfos
{
    static webAppInfos() => Statics.Remember(typeof(webAppInfos));

    const int FieldCount = 9;

    static readonly List<APP_STATE> _apps = [];

    public static bool IsEmpty => _apps.Count == 0;
    public static int OpenCount => _apps.Count(app => app.bOpen);

    public static APP_STATE? Find(string gameCode) => _apps.Find(app => app.szGameCode == gameCode);

    /// <summary>Replaces the list by that of a JSON or an HTML answer.</summary>
    public static void Read(string body)
    {
        // Cleared before the answer is read, so an unreadable one leaves the list empty.
        _apps.Clear();
        _apps.AddRange(Records(body).Where(fields => fields.Length >= FieldCount).Select(fields => new APP_STATE
        {
            szGameCode = fields[0],
            bOpen = fields[1] == "O",
            szAndroidUrl = fields[2],
            szIOSUrl = fields[3],
            execAndroid = fields[4],
            execIOS = fields[5],
            iconURL = fields[6],
            infoEnglish = fields[7],
            infoVietnam = fields[8],
        }));
    }

    /// <summary>
    /// A JSON game that cannot be read becomes an empty array, which Read skips. HTML has no mark
    /// between games and is cut after every nine fields: 20 fields give two games and a rest of
    /// two, which Read drops.
    /// </summary>
    static IEnumerable<string[]> Records(string body) =>
        WebAnswers.Json(body) is { ValueKind: JsonValueKind.Object } root
        && root.TryGetProperty("gamelist", out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Select(app => WebAnswers.Fields(app)?.ToArray() ?? [])
            : WebAnswers.HtmlFields(body)?.Chunk(FieldCount) ?? [];
}
