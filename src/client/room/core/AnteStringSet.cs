/*
 * Looks up the stake's two words through STM, by keys that an initializer can replace, for
 * AnteLabel.
 */
namespace Pelanware.Room.Core;

/// <summary>The words for a table's stake.</summary>
public sealed class AnteStringSet : Component
{
    public string anteKey { get; init; } = "T_ROOM_ANTE";
    public string minKey { get; init; } = "T_ROOM_MIN";

    public string GetAnte() => STM.Get(anteKey);
    public string GetMin() => STM.Get(minKey);
}
