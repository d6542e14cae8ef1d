namespace Pelanware.Net.Recording;

/// <summary>
/// A game whose player moves cards on the table between packets, so that its replay reads the moves' log beside the
/// packet log. Placed on a type of the game's own folder.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class LocalLogAttribute(EGAMELIST game) : Attribute
{
    /// <summary>Every marked game, in the order of their codes.</summary>
    public static IReadOnlyList<EGAMELIST> Games { get; } =
        [.. (from type in typeof(LocalLogAttribute).Assembly.GetTypes()
             from mark in type.GetCustomAttributes(typeof(LocalLogAttribute), false).Cast<LocalLogAttribute>()
             select mark.Game).Distinct().Order()];

    public EGAMELIST Game => game;
}
