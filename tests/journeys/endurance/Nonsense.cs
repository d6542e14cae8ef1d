/*
 * Builds message bodies for the client, from plausible to pure noise, out of one seeded random
 * source. Body, EachNumberHuge and Plausible take a Specimen, which is a copy of a message really
 * sent or else an invented one, and BodyOf turns it into bytes. In between, FieldsIn lists the
 * places that can be changed and Spoil changes them. The outcome depends on the seed, on the order
 * of calls and on what genuine yields at that moment.
 */
using System.Reflection;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>The ways in which a body can be wrong.</summary>
public enum Damage { OneExtreme, AllExtreme, Truncated, Random, Blank }

/// <summary>Makes the bodies that a hostile server sends, from a seed.</summary>
/// <param name="genuine">What the stand-in has really sent. A spoiled copy of it gets further into a handler than noise.</param>
sealed class Nonsense(int seed, Func<IEnumerable<ServerMessage>> genuine)
{
    const int LongList = 300, DeepestList = 2;

    static readonly int[] _numbers = [0, 1, 2, -1, -1000, 9, 53, 99, 255, 1_000_000, int.MaxValue, int.MinValue];

    static readonly string[] _texts =
    [
        "", " ", "\0\n\t", "-1", "{0}{9}", "<color=#><size=99999>[b][FFFFFF]<sprite x", "../../x", "http://127.0.0.1:1/x", "01",
        "99", "Login", "Lobby", "Game06", "Developer", "Tester01", "\u1031\u103B\u1039\U0001F600", new('W', short.MaxValue),
    ];

    readonly Random _random = new(seed);

    public byte[] Body(int number, Damage damage)
    {
        // Noise also answers a number the catalogue does not know, even when Blank was asked for.
        // It is 0 to 399 bytes long, and four of its nine choices are zero; the ninth is drawn
        // once per body.
        if (damage == Damage.Random || MessageCatalogue.Find(PacketDirection.ToClient, number) is not { } kind)
            return _random.GetItems<byte>([0, 0, 0, 0, 1, 2, 127, 255, (byte)_random.Next(256)], _random.Next(400));
        if (damage == Damage.Blank)
            return [];
        var message = Specimen(kind);
        var fields = FieldsIn(message).ToArray();
        _random.Shuffle(fields);
        // The shuffle makes the first places a random pick. Truncated takes none, so its body is
        // genuine up to the cut.
        foreach (var (record, field) in fields.Take(damage switch { Damage.OneExtreme => 1, Damage.AllExtreme => 30, _ => 0 }))
            Spoil(record, field);
        var body = BodyOf(message);
        // Next stays below its argument, so a truncated body lacks at least its last byte: one of
        // 10 bytes keeps 0 to 9.
        return body[..(damage == Damage.Truncated ? _random.Next(body.Length) : Math.Min(body.Length, 1_000_000))];
    }

    /// <summary>For each number in a message, a body in which it alone is as large as can be: a count, a time, a seat.</summary>
    public IEnumerable<byte[]> EachNumberHuge(int number)
    {
        if (MessageCatalogue.Find(PacketDirection.ToClient, number) is not { } kind)
            yield break;
        var message = Specimen(kind);
        // Twenty seats of one record type count as one place per field. ToList finishes the walk
        // before any value changes.
        foreach (var (record, field) in FieldsIn(message).DistinctBy(place => place.Item2).ToList())
        {
            if (field.GetValue(record) is not int usual)
                continue;
            // The body is written before the yield and the usual value returns when the caller
            // asks for the next one, so no two numbers are huge together.
            field.SetValue(record, int.MaxValue);
            yield return BodyOf(message);
            field.SetValue(record, usual);
        }
    }

    /// <summary>A well-formed body that would make sense at another moment.</summary>
    public byte[] Plausible(int number) =>
        MessageCatalogue.Find(PacketDirection.ToClient, number) is { } kind ? BodyOf(Specimen(kind)) : [];

    static byte[] BodyOf(WireMessage message)
    {
        // This one asks the client to quit, and may.
        if (message is R_00_SHOW_NOTICEMSG01 { nOKBTNACTION: (int)__OKBTNACTION.EXITPROGRAM } notice)
            notice.nOKBTNACTION = 0;
        return message.ToBytes();
    }

    /// <summary>
    /// Walks into nested records, and into the first three records of a list before giving the list
    /// itself. A list of numbers yields just itself.
    /// </summary>
    static IEnumerable<(WireRecord, FieldInfo)> FieldsIn(WireRecord record) =>
        FieldsOf(record).SelectMany(field => field.GetValue(record) switch
        {
            WireRecord inner => FieldsIn(inner),
            IList list => list.OfType<WireRecord>().Take(3).SelectMany(FieldsIn).Append((record, field)),
            _ => [(record, field)],
        });

    static FieldInfo[] FieldsOf(WireRecord record) => record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// Reading the bytes back makes a new message, so spoiling it leaves the one in genuine as it
    /// was.
    /// </summary>
    WireMessage Specimen(MessageKind kind) => genuine().Where(sent => sent.Number == kind.Number).ToList() is [_, ..] seen
        ? MessageCatalogue.Read(kind.Direction, new Packet(kind.Number, seen[_random.Next(seen.Count)].ToBytes()))!
        : (WireMessage)Invent(kind.Create().GetType(), 0);

    object Invent(Type type, int depth)
    {
        if (type == typeof(int))
            return _random.Next(4);
        if (type == typeof(string))
            return "Tester01";
        var made = Activator.CreateInstance(type)!;
        if (made is WireRecord record)
            Array.ForEach(FieldsOf(record), field => field.SetValue(record, Invent(field.FieldType, depth)));
        // Depth grows with lists alone: a message's list gets one to three elements, the lists in
        // those get as many, and the next level stays empty.
        for (var left = _random.Next(1, 4); made is IList list && depth < DeepestList && left > 0; left--)
            list.Add(Invent(type.GenericTypeArguments[0], depth + 1));
        return made;
    }

    void Spoil(WireRecord record, FieldInfo field)
    {
        if (field.GetValue(record) is not IList list)
        {
            field.SetValue(record, Extreme(field.FieldType));
            return;
        }
        var type = field.FieldType.GenericTypeArguments[0];
        // Half the time the list is emptied. Otherwise a simple list gains one extreme value and a
        // message's own list of records gains 300, whose inner lists stay empty; a list of records
        // deeper down is left alone.
        if (_random.Next(2) == 0)
            list.Clear();
        else if (!type.IsAssignableTo(typeof(WireRecord)))
            list.Add(Extreme(type));
        else if (record is WireMessage)
            Enumerable.Range(0, LongList).ToList().ForEach(_ => list.Add(Invent(type, DeepestList)));
    }

    object Extreme(Type type) =>
        type == typeof(int) ? _numbers[_random.Next(_numbers.Length)] : _texts[_random.Next(_texts.Length)];
}
