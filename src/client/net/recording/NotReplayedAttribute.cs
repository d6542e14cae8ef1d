namespace Pelanware.Net.Recording;

/// <summary>
/// Packets of a game that a replay passes over, because the table would act on them by itself. Placed on a type of the
/// game's own folder.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class NotReplayedAttribute(EGAMELIST game, params int[] numbers) : Attribute
{
    static readonly ILookup<EGAMELIST, int> _all =
        (from type in typeof(NotReplayedAttribute).Assembly.GetTypes()
         from mark in type.GetCustomAttributes(typeof(NotReplayedAttribute), false).Cast<NotReplayedAttribute>()
         from number in mark.Numbers
         select (mark.Game, number)).ToLookup(pair => pair.Game, pair => pair.number);

    public EGAMELIST Game => game;
    public IReadOnlyList<int> Numbers => numbers;

    public static bool IsLeftOut(EGAMELIST game, int number) => _all[game].Contains(number);
}
