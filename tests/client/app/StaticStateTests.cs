using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelanware.Tests.Client.App;

public sealed class StaticStateTests
{
    // State that the process sets up once, at its start, and that every test shares: the options, the settings, the host's
    // services, the connections' traffic and the cipher.
    static readonly HashSet<string> OwnedByTheProcess =
    [
        "Pelanware.App.ClientApp", "Pelanware.App.Config", "Pelanware.App.Outside", "Pelanware.Net.Connection",
        "Pelanware.Net.CryptAES",
    ];

    [Fact]
    public void Every_client_type_that_keeps_state_in_statics_registers_its_start()
    {
        var unregistered = typeof(cGlobalInfos).Assembly.GetTypes()
            // An open generic type holds nothing itself: each of its closings has its statics, and registers them from its own
            // static constructor.
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters && HoldsState(type))
            .Where(type => !OwnedByTheProcess.Contains(type.FullName!))
            .Where(type =>
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                return !Statics.Remembers(type);
            })
            .Select(type => type.FullName).Order();
        Assert.Empty(unregistered);
    }

    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A field that can be set, or one that holds a list, set or dictionary that can change; a lambda's cache is the
    // compiler's, but a property's backing field is its owner's.
    static bool HoldsState(Type type) => type.GetFields(Declared).Any(field =>
        !field.IsLiteral
        && (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        && (!field.IsInitOnly || Changeable(field.FieldType)));

    static bool Changeable(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type)
        || (typeof(IList).IsAssignableFrom(type) && !type.IsArray)
        || type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISet<>));
}
