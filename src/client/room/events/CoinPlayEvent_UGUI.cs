namespace Pelanware.Room.Events;

/// <summary>The coin event: a gift box and a count.</summary>
public sealed class CoinPlayEvent_UGUI : Component
{
    bool bPlaying;

    public required RigPlayer mainSpine { get; init; }
    public required Label lb_text { get; init; }

    public void Set(string text)
    {
        lb_text.Text = text;
        if (!bPlaying)
            SpineUtil.Play(mainSpine, "giftbox_game_room", loop: true);
        bPlaying = true;
    }
}
