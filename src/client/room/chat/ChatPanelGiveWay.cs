using Pelanware.Anim.Actions;

namespace Pelanware.Room.Chat;

/// <summary>
/// Lets the table show through the open chat panel while cards are dealt, opened or paid, and while the round's notice under
/// it shows a choice or a wait: the panel fades and lets taps pass until the table is still again. While the player types, it
/// stays.
/// </summary>
public sealed class ChatPanelGiveWay : Component
{
    /// <summary>How much of the panel still shows while it gives way, so that the player sees it is open.</summary>
    public const float Faded = 0.2f;

    // Seconds from one end of the fade to the other.
    const float FadeSeconds = 0.25f;

    public required AlphaGroup group { get; init; }
    public required TextInput input { get; init; }

    public bool IsGivingWay => !group.TakesHits;

    protected override void OnEnabled() => (group.Alpha, group.TakesHits) = (1, true);

    Rect ViewBounds() => Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner));

    protected override void OnUpdate()
    {
        var giving = !input.IsFocused && (ActionPlayer.Instance is { IsIdle: false } || RoundNotice.AnyMeets(ViewBounds()));
        group.TakesHits = !giving;
        var step = Clock.UnscaledDelta * (1 - Faded) / FadeSeconds;
        group.Alpha = giving ? Math.Max(Faded, group.Alpha - step) : Math.Min(1, group.Alpha + step);
    }
}
