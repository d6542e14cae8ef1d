namespace Pelanware.Guild;

/// <summary>The main screen's guild, ranking and point-shop buttons, which the server shows or hides.</summary>
public sealed class GuildMainButton : MonoSingleton<GuildMainButton>
{
    public required Button pointshop { get; init; }
    public required Button guild { get; init; }
    public required Button guildRank { get; init; }
}
