using System.Text.Json;

namespace Pelanware.Lobby.Panels.Friends;

/// <summary>Lets the player invite Facebook friends, after a login if need be.</summary>
public static class FacebookInvitation
{
    const float TickerSeconds = 5;

    public static void Start()
    {
        if (FacebookUtil.IsLogin())
        {
            Invite();
            return;
        }
        FacebookUtil.LogIn(result =>
        {
            if (result.Error is null && FacebookUtil.IsLogin())
                Invite();
        });
    }

    /// <summary>The key of the text that tells how an invitation ended; null for one that the player cancelled.</summary>
    public static string? OutcomeOf(FacebookResult result)
    {
        const string failed = "FB_INVITE_FAIL";
        if (result.Error is not null)
            return failed;
        try
        {
            var answer = JsonElement.Parse(result.RawResult);
            return answer.ValueKind != JsonValueKind.Object || answer.TryGetProperty("error", out _) ? failed
                : answer.TryGetProperty("cancelled", out var cancelled) && cancelled.ValueKind == JsonValueKind.True ? null
                : "FB_INVITE_SUCCESS";
        }
        catch (JsonException)
        {
            return failed;
        }
    }

    static void Invite() => FacebookUtil.Sdk.AppRequest(STM.Get("B_FRIEND_INVITE"), result =>
    {
        if (OutcomeOf(result) is { } key)
            MessageScroll.PushMessage(STM.Get(key), TickerSeconds);
    });
}
