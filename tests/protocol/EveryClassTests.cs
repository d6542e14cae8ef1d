/*
 * Finds the concrete WireRecord subclasses by reflection and checks them against a second account
 * of the wire format. Sample fills a record with random values while writing the bytes those
 * values should become. One theory uses the pair to compare writing, reading and clearing; the
 * other passes the good body to BadBodies and reads what comes out. Both run once per namespace,
 * with fixed seeds so that the random values repeat. The remaining test matches the same classes
 * against MessageCatalogue.
 */
using System.Reflection;
using System.Text;

namespace Pelanware.Tests.Protocol;

/// <summary>Takes every message and record, a family at a time, through good bodies and bad ones.</summary>
public class EveryClassTests
{
    static readonly Type[] _classes =
        [.. typeof(WireRecord).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(WireRecord)) && !type.IsAbstract)];

    public static TheoryData<string> Families => [.. _classes.Select(type => type.Namespace!).Distinct()];

    [Theory, MemberData(nameof(Families))]
    public void Every_class_writes_its_fields_in_order_reads_them_back_and_clears_them(string family)
    {
        var random = new Random(1);
        foreach (var type in _classes.Where(type => type.Namespace == family))
        {
            var (filled, body) = Sample(type, random);
            Assert.True(body.SequenceEqual(filled.ToBytes()), $"{type.Name} wrote other bytes");

            // The extra byte must still be unread afterwards, which shows that set took exactly
            // the body and no more.
            var buffer = new ByteBuffer([.. body, 0xEE]);
            var read = Create(type);
            read.set([buffer]);
            Assert.True(buffer.GetDataSize() == 1 && body.SequenceEqual(read.ToBytes()), $"{type.Name} read other values");

            read.clear();
            Assert.True(read.ToBytes().SequenceEqual(Create(type).ToBytes()), $"{type.Name} kept a value");
        }
    }

    [Theory, MemberData(nameof(Families))]
    public void Every_class_is_built_or_fails_cleanly_from_cut_damaged_and_random_bodies(string family)
    {
        var random = new Random(2);
        foreach (var type in _classes.Where(type => type.Namespace == family))
        {
            foreach (var body in BadBodies(Sample(type, random).Body, random))
            {
                var record = Create(type);
                // Record.Exception runs the lambda on this thread, so the per-thread counter takes
                // in what set allocates; a huge claimed count must not reserve memory to match.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var error = Record.Exception(() => record.set([new ByteBuffer(body)]));
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                if (error is not (null or ProtocolException) || allocated > 2_000_000)
                    Assert.Fail($"{type.Name} from {Convert.ToHexString(body)}: {allocated} bytes allocated; {error}");
            }
        }
    }

    [Fact]
    public void The_catalogue_holds_every_message_under_its_own_direction_and_number()
    {
        var messages = _classes.Select(Create).OfType<WireMessage>().ToList();
        Assert.Equal(messages.Count, MessageCatalogue.All.Count);
        Assert.All(messages, message =>
        {
            var name = message.GetType().Name;
            var kind = MessageCatalogue.Find(message.Direction, message.Number)!;
            Assert.Equal(name, kind.Name);
            Assert.IsType(message.GetType(), kind.Create());
            // The number divided by 10000 gives the family in the name: 40221 gives 4, so the name
            // starts with R_04_.
            Assert.StartsWith($"{(message is ClientRequest ? 'S' : 'R')}_{message.Number / 10000:00}_", name);
            if (message is ClientRequest request)
                Assert.Equal(name.StartsWith("S_99_") || request is S_00_DICONNECTED, request.Counter is null);
        });
        Assert.Null(MessageCatalogue.Read(PacketDirection.ToServer, new Packet(R_00_CONNECTED.PacketNumber, [])));
    }

    static WireRecord Create(Type type) => (WireRecord)Activator.CreateInstance(type)!;

    static IEnumerable<byte[]> BadBodies(byte[] good, Random random)
    {
        for (var round = 0; round < 12; round++)
        {
            yield return good[..random.Next(good.Length + 1)];

            var noise = new byte[random.Next(200)];
            random.NextBytes(noise);
            yield return noise;

            // The added zero gives even an empty body one byte to damage; indexing an empty array
            // would throw.
            byte[] damaged = [.. good, 0];
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            yield return damaged;
        }

        // A four-byte count in here reads as 0x7F7F7F7F, over two thousand million items from 4096
        // bytes.
        yield return [.. Enumerable.Repeat<byte>(0x7F, 4096)];
    }

    /// <summary>A record of random values, and its bytes worked out from the declarations without the generated code.</summary>
    static (WireRecord Filled, byte[] Body) Sample(Type recordType, Random random)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Tuple items are evaluated left to right, so Value has filled the stream by the time
        // ToArray copies it.
        return ((WireRecord)Value(recordType, null, depth: 0), stream.ToArray());

        object Value(Type type, FieldInfo? field, int depth)
        {
            bool Marked(string attribute) => field?.CustomAttributes.Any(data => data.AttributeType.Name == attribute) == true;
            // Keeps the low bytes of a little-endian int, so 2 at width 2 becomes 02 00.
            void Put(int number, int width) => writer.Write(BitConverter.GetBytes(number), 0, width);

            if (type == typeof(int))
            {
                var isByte = Marked("ByteAttribute");
                var number = isByte ? random.Next(1, 256) : random.Next(int.MinValue, int.MaxValue);
                Put(number, isByte ? 1 : 4);
                return number;
            }

            if (type == typeof(string))
            {
                // The four Burmese characters take three bytes each in UTF-8, so a prefix that
                // counted characters instead of bytes would show.
                var text = $"ရွှေ{random.Next(1000)}";
                Put(Encoding.UTF8.GetByteCount(text), 2);
                writer.Write(Encoding.UTF8.GetBytes(text));
                return text;
            }

            var value = Activator.CreateInstance(type)!;
            if (value is IList list)
            {
                // Lists at depths 0 to 2 get two items and deeper ones none, which ends the
                // recursion for a type that holds a list of itself.
                var count = depth < 3 ? 2 : 0;
                Put(count, Marked("ShortCountAttribute") ? 2 : 4);
                while (list.Count < count) list.Add(Value(type.GenericTypeArguments[0], null, depth + 1));
                return list;
            }

            // Reflection promises no field order, so sorting by metadata token supplies the
            // declaration order that the wire follows.
            foreach (var member in type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
                member.SetValue(value, Value(member.FieldType, member, depth));
            return value;
        }
    }
}
